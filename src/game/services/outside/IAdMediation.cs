namespace Trickbox.Game;

/// <summary>The service that fills banners, interstitials and rewarded videos. It answers on the game's thread.</summary>
public interface IAdMediation
{
    /// <summary>Comes once for each unit that was started.</summary>
    event Action? Started;

    event Action<AdImpression?>? ImpressionCounted;

    IBannerAds Banner { get; }
    IInterstitialAds Interstitial { get; }
    IRewardedAds Rewarded { get; }

    void EnableDebugging();
    void GiveConsent(bool consent);
    void CheckSetup();
    void StartUnit(string appKey, string unit);
    void WatchNetwork();
    void NotePause(bool paused);
}

/// <summary>Why an ad could not be loaded or shown.</summary>
public sealed record AdError(int Code, string Message)
{
    public const int NoConnection = 520;

    public override string ToString() => $"{Code} : {Message}";
}

/// <summary>One ad that was seen, and what it earned.</summary>
public sealed record AdImpression(
    string? Network, string Unit, string InstanceName, string Placement, string Country, double Revenue, string EncryptedCpm);
