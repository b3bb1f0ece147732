/*
 * Answers the calls for ads and analytics without any service behind them. The ad class reports a
 * banner on show, says that it is reachable with nothing to wait for, and raises none of its
 * events. A press on the rewarded button stores its type in ConfigController and goes straight to
 * ExcuteReward, with no video between. The analytics methods take any values and drop them.
 */
#pragma warning disable CS0067
namespace Trickbox.Game;

// OWED(play): stand-ins until the ad and analytics services exist; this file then goes.
sealed class OwedAdsController
{
    /// <summary>
    /// Thread-static, so each thread has its own list of handlers; a handler must be removed on the
    /// thread that added it.
    /// </summary>
    [field: ThreadStatic] public static event Action? RewardedVideoAdsOpened, RewardedVideoAdsRewardedUser, RewardedVideoAdsClosed;
    [field: ThreadStatic] public static event Action? RewardedVideoAdsRewardedUserByInterBackUp, InterstitialAdsClosed;
    public static OwedAdsController instance => new();
    public bool IsBannerShowing => true;
    public bool IsReachable => true;
    public bool WaitOpenAppClose => false;
    public void ShowBanner() { }
}

public sealed class OwedRewardedButton : Component
{
    public VideoRewardType videoRewardType;
    public static string PlacementOf(VideoRewardType type) => "";
    public void OnClick()
    {
        // The type must be stored before the call below, because ExcuteReward reads it there to
        // choose the reward. Without a MainController nothing is granted, but the type stays
        // stored.
        ConfigController.instance.VideoRewardType = videoRewardType;
        MainController.Instance?.ExcuteReward();
    }
}

sealed class OwedFirebaseAnalyticsController
{
    public static OwedFirebaseAnalyticsController Instance => new();
    public bool IsStartInterLevel1 => true;
    public void PostEventAutoOpenKeepUpReward(params object[] values) { }
    public void PostEventButtonCaughtInTheActShow(params object[] values) { }
    public void PostEventButtonPoolPartyShow(params object[] values) { }
    public void PostEventButtonRewardEndLevelShow(params object[] values) { }
    public void PostEventCaughtInTheActComplete(params object[] values) { }
    public void PostEventCaughtInTheActShow(params object[] values) { }
    public void PostEventOpenKeepUpReward(params object[] values) { }
    public void PostEventPlayMoreShow(params object[] values) { }
    public void PostEventSaveTheGirlComplete(params object[] values) { }
    public void PostEventTapButtonPoolParty(params object[] values) { }
    public void PostEventTapCaughtInTheActButton(params object[] values) { }
    public void PostEventTrackingImpresstionRW(params object[] values) { }
    public void SendHintReach2Show(params object[] values) { }
    public void SendLevelStart(params object[] values) { }
    public void SendLevelWin(params object[] values) { }
    public void SendPictureReach2Show(params object[] values) { }
    public void SendRewardReach3Show(params object[] values) { }
    public void SendWin7LevelShow(params object[] values) { }
    public void SetUserLevelReachProperty(params object[] values) { }
}
