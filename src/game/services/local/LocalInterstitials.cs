/*
 * Load and Show both act on a later step and share isLoaded: a successful load sets it and a
 * showing spends it, so each showing needs its own load.
 */
namespace Trickbox.Game;

/// <summary>An interstitial is a card with a playing tip.</summary>
public sealed class LocalInterstitials(INetwork network, Action<string> countImpression) : LocalAds(network), IInterstitialAds
{
    bool isLoaded;

    public IInterstitialListener? Listener { get; set; }

    public bool IsReady => isLoaded && HasFill;

    public void Load() => ServiceHost.Later(() =>
    {
        var reason = WhyNotLoad();
        isLoaded = reason is null;
        if (reason is null) Listener?.Loaded();
        else Listener?.LoadFailed(reason);
    });

    public void Show(string placement) => ServiceHost.Later(() =>
    {
        var reason = WhyNotShow(IsReady, placement);
        // Cleared only after WhyNotShow has read IsReady, and on failure too, so a refused showing
        // also needs a new load.
        isLoaded = false;
        if (reason is not null)
        {
            Listener?.ShowFailed(reason);
            return;
        }

        TipCard.Show(closed: () => Listener?.Closed());
        Listener?.Opened();
        Listener?.Shown();
        countImpression(placement);
    });
}
