/*
 * Serves a request for a rewarded ad by the best means at hand. ShowRewardBaseVideo plays a video,
 * else shows an interstitial through ShowBackup, else waits with an overlay up. A video that
 * becomes available during the wait restarts the request with the remembered placement; otherwise
 * GiveUpWaiting ends it with a message. The facade's OnWaitVideoReward marks a pending wait, and
 * _rewardBackup tells the interstitial callbacks to act for the video.
 */
namespace Trickbox.Game;

// Rewarded requests: a video if there is one, else an interstitial in its place, else a wait.
public sealed partial class IronSourceAdsController : IRewardedListener
{
    /// <summary>Seconds for which a request waits when there is nothing to show.</summary>
    public int _timeOutRewardBackUp = 7;

    /// <summary>The interstitial on its way or on screen stands in for a video.</summary>
    bool _rewardBackup;

    /// <summary>
    /// Kept so that a request that had to wait can be repeated from AvailabilityChanged.
    /// </summary>
    string _curPlacementNameReward = "";

    /// <summary>
    /// True also when only an interstitial is ready, since that can stand in for the video.
    /// </summary>
    public bool IsVideoRewaredReady() => Mediation.Rewarded.IsReady || IsInterstitialAdReady();

    /// <summary>Only logs: the service loads its videos unasked.</summary>
    public void RequestRewardedVideo() => Note("RequestRewardedVideo");

    public void ShowRewardBaseVideo(string placementName)
    {
        _curPlacementNameReward = placementName;
        // Ends any earlier wait, so its timer finds the flag down and does nothing.
        Facade.OnWaitVideoReward = false;

        if (Mediation.Rewarded.IsReady) ShowVideo(placementName);
        else if (IsInterstitialAdReady()) ShowBackup();
        else WaitForVideo();
    }

    void IRewardedListener.AvailabilityChanged(bool available)
    {
        if (available)
        {
            Note("RewardedVideoAvailability");
            Facade.CallEventRewardedVideoAdsReady();
            // Without a pending wait, a new video is only announced; it must not start by itself.
            if (Facade.OnWaitVideoReward) ShowRewardBaseVideo(_curPlacementNameReward);
        }
        else
        {
            Analytics.SendEvent("Monetize_no_reward");
            Facade.CallEventRewardedVideoAdsNotReady();
            Note("LoadRewardVideo FALSE_TO_LOAD ");
        }
    }

    void IRewardedListener.Opened()
    {
        AdOverlay.Hide();
        Facade.CallEventRewardedVideoAdsOpened();
        Note("RewardedVideoAdOpenedEvent");
    }

    void IRewardedListener.Started() => Note("RewardedVideoAdStartedEvent");
    void IRewardedListener.Ended() => Note("RewardedVideoAdEndedEvent");

    void IRewardedListener.Rewarded(string placement)
    {
        Note("RewardedVideoAdRewardedEvent");
        Facade.CallEventRewardedVideoAdsRewardedUser();
        Singleton<GameAnalyticsController>.Current?.SendRewardedImpression();
        Analytics.SendEvent("Monetize_reward_success");
    }

    /// <summary>
    /// Closing grants nothing: the reward comes from Rewarded, which is a separate callback.
    /// </summary>
    void IRewardedListener.Closed()
    {
        Note("RewardedVideoAdClosedEvent");
        Facade.CallEventRewardedVideoAdsClosed();
    }

    void IRewardedListener.ShowFailed(AdError reason)
    {
        Note($"RewardedVideoAdShowFailedEvent codeError= {reason.Code} error: {reason}");
        AdOverlay.Hide();
        Analytics.SendEvent("Monetize_reward_failed");
        if (reason.Code == AdError.NoConnection) Analytics.SendEvent("Monetize_reward_no_internet");
        // Cleared first, then set again by ShowBackup if an interstitial is ready. With none ready
        // the request ends here, without a wait.
        _rewardBackup = false;
        if (IsInterstitialAdReady()) ShowBackup();
    }

    void IRewardedListener.Clicked(string placement)
    {
        Note("RewardedVideoAdClickedEvent");
        Profile?.TotalClickAdsReward += 1;
    }

    void ShowVideo(string placementName)
    {
        AdOverlay.ShowBriefly();
        _rewardBackup = false;
        if (Mediation.Rewarded.IsCapped(placementName)) Analytics.SendEvent("Monetize_reward_capped");
        Mediation.Rewarded.Show(placementName);
    }

    void ShowBackup()
    {
        // Set before showing, because Shown, ShowFailed and Closed all read it.
        _rewardBackup = true;
        ShowIntertitial(ConstIronSource.PLACEMENT_BACK_UP_INTERSTITIAL);
    }

    void WaitForVideo()
    {
        Facade.OnWaitVideoReward = true;
        Timer.Schedule(this, _timeOutRewardBackUp, GiveUpWaiting);
        AdOverlay.ShowWhileWaiting();
    }

    void GiveUpWaiting()
    {
        // The timer is not cancelled when a video arrives, so it must check that the wait is still
        // on. Otherwise it would report a failure for a request already served.
        if (!Facade.OnWaitVideoReward) return;
        TellUnavailable();
        Facade.OnWaitVideoReward = false;
        AdOverlay.Hide();
    }
}
