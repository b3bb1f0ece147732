namespace Trickbox.Game;

/// <summary>Mediation with a single network, this computer, which pays nothing.</summary>
public sealed class LocalMediation : IAdMediation
{
    public LocalMediation(INetwork network)
    {
        Banner = new LocalBanner(network, placement => CountImpression("banner", placement));
        Interstitial = new LocalInterstitials(network, placement => CountImpression("interstitial", placement));
        Rewarded = new LocalVideos(network, placement => CountImpression("rewardedvideo", placement));
    }

    public event Action? Started;
    public event Action<AdImpression?>? ImpressionCounted;

    public LocalBanner Banner { get; }
    public LocalInterstitials Interstitial { get; }
    public LocalVideos Rewarded { get; }

    /// <summary>What the game passed on, if anything. The cards are the same either way.</summary>
    public bool? Consent { get; private set; }

    IBannerAds IAdMediation.Banner => Banner;
    IInterstitialAds IAdMediation.Interstitial => Interstitial;
    IRewardedAds IAdMediation.Rewarded => Rewarded;

    public void GiveConsent(bool consent) => Consent = consent;

    public void StartUnit(string appKey, string unit) => ServiceHost.Later(() =>
    {
        Started?.Invoke();
        if (unit == "rewardedvideo") Rewarded.KeepInStock();
    });

    // There are no networks to debug, check, watch or pause.
    public void EnableDebugging() { }
    public void CheckSetup() { }
    public void WatchNetwork() { }
    public void NotePause(bool paused) { }

    void CountImpression(string unit, string placement) =>
        ImpressionCounted?.Invoke(new AdImpression("local", unit, "card", placement, Country: "", Revenue: 0, EncryptedCpm: ""));
}
