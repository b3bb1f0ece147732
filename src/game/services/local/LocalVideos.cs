/*
 * Stock refills itself: Restock, started by KeepInStock, sets isLoaded and tells the listener,
 * Show spends it, and the closing card calls Finish, which reports any reward.
 */
namespace Trickbox.Game;

/// <summary>A rewarded video is a card with a countdown.</summary>
public sealed class LocalVideos(INetwork network, Action<string> countImpression) : LocalAds(network), IRewardedAds
{
    bool isLoaded;

    public IRewardedListener? Listener { get; set; }

    /// <summary>Report the reward a step after the close, as some networks do.</summary>
    public bool RewardAfterClose { get; set; }

    public bool IsReady => isLoaded && HasFill;

    public void Show(string placement) => ServiceHost.Later(() =>
    {
        if (WhyNotShow(IsReady, placement) is { } reason)
        {
            Listener?.ShowFailed(reason);
            return;
        }

        isLoaded = false;
        VideoCard.Show(closed: watched => Finish(placement, watched));
        Listener?.Opened();
        Listener?.Started();
        countImpression(placement);
    });

    internal void KeepInStock() => ServiceHost.Instance.Run(Restock());

    IEnumerable<Wait> Restock()
    {
        while (true)
        {
            isLoaded = HasFill;
            Listener?.AvailabilityChanged(isLoaded);
            // Wakes once no card is up and isLoaded is out of step: a showing leaves it false
            // while HasFill is true, so the next pass reports true.
            yield return Wait.Until(() => isLoaded != HasFill && !AdCard.IsUp);
        }
    }

    void Finish(string placement, bool watched)
    {
        if (watched)
        {
            Listener?.Ended();
            // Posted to a later step, so Closed below is heard before Rewarded; without the switch
            // Rewarded comes first.
            if (RewardAfterClose) ServiceHost.Later(() => Listener?.Rewarded(placement));
            else Listener?.Rewarded(placement);
        }
        Listener?.Closed();
    }
}
