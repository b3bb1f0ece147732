/*
 * Pairs the events of a rewarded video and grants its reward. Opening clears both flags; the paid
 * events go through PaidOut and the closing one through RewardedVideoAdsClosed, and whichever
 * comes second calls ExcuteReward. That reads the reward type from ConfigController and passes it
 * to Grant, which hands the work to the main scene or a dialog, for some types after a short
 * overlay. Its answer decides whether the video is tracked.
 */
namespace Trickbox.Game;

// A video pays out and closes in either order; its reward is granted when both have happened.
public abstract partial class BaseController
{
    const float OverlaySeconds = 0.3f;

    bool _closeDone;
    bool _rewardDone;

    static FirebaseAnalyticsController Analytics => FirebaseAnalyticsController.Instance;

    public void ResetReward()
    {
        Log.Info("[ADS] ResetReward");
        _closeDone = _rewardDone = false;
    }

    /// <summary>Grants what the running video was started for.</summary>
    public void ExcuteReward()
    {
        // A late or repeated event of the same video must not pay again.
        _closeDone = _rewardDone = false;

        var config = Singleton<ConfigController>.Current;
        Log.Info("[ADS] ExcuteReward: " + config?.VideoRewardType);
        // The count is raised before the test, so the report goes out from the third reward on,
        // and it rises even when nothing is granted below.
        if (Singleton<UserDetectController>.Current is { } profile && ++profile.TotalViewReward > 2)
            Analytics.SendRewardReach3Show();
        // Must come before Grant, whose BehindOverlay shows the loading cover again and would
        // otherwise lose it at once.
        Singleton<ScreenFader>.Current?.HideLoading();

        // Grant runs inside this condition, so the order matters: a missing config skips the
        // reward, while a missing main scene skips the tracking after Grant has run.
        if (config is null || !Grant(config.VideoRewardType) || MainController.Instance is not { } main) return;
        Analytics.PostEventTrackingImpresstionRW(
            main.CurrentLevelPlaying, !CUtils.IsLastLevelMain(), ConstIronSource.PlacementOf(config.VideoRewardType)!, -1, -1);
    }

    /// <summary>Covers the screen for a moment, so that the change which follows does not jump at the player.</summary>
    protected void BehindOverlay(Action change)
    {
        Singleton<ScreenFader>.Current?.ShowLoading();
        After(OverlaySeconds, () =>
        {
            Singleton<ScreenFader>.Current?.HideLoading();
            change();
        });
    }

    /// <summary>False for the types whose videos are not tracked.</summary>
    bool Grant(VideoRewardType type)
    {
        var main = MainController.Instance;
        switch (type)
        {
            case VideoRewardType.END_LEVEL:
                BehindOverlay(() => main?.VideoRewardEndLevelDone());
                break;
            case VideoRewardType.HINT_GAME:
                if (++Prefs.CountUseHint > 1) Analytics.SendHintReach2Show();
                main?.ShowHint();
                break;
            case VideoRewardType.REWARDED_PICTURE:
                if (++Prefs.CountWatchRewardPicture > 1) Analytics.SendPictureReach2Show();
                Singleton<DialogController>.Current?.GetCollectionDialog()?.RewardedPicture();
                break;
            case VideoRewardType.PASS_LEVEL:
                BehindOverlay(() => main?.VideoRewardPassLevelDone());
                break;
            case VideoRewardType.EVENT_SPECIAL:
                BehindOverlay(() => main?.VideoRewardEventSpecialDone());
                break;
            case VideoRewardType.PLAY_MORE:
                main?.PlayContinue();
                break;
            case VideoRewardType.REWARDED_COLECTION:
                main?.CollectionDialog?.VideoRewardDone();
                break;
            case VideoRewardType.REWARDED_GUIDECOLECTION:
                main?.CollectionGuideDialogV3?.VideoRewardGuideDone();
                break;
            case VideoRewardType.EVENT_LEVELSTORY:
                BehindOverlay(() => main?.VideoRewardEventLevelStoryDone());
                break;
            case VideoRewardType.OPEN_POLL_PARTY_ITEM:
                PoolPartyDialog.SaveDataPool();
                var dialogs = DialogController.instance;
                // The dialog and the index are read when the overlay lifts, 0.3 seconds later; if
                // another dialog is current by then, the cast gives null and nothing is unlocked.
                BehindOverlay(() => (dialogs.current as PoolPartyDialog)?.UnlockITem(dialogs.IndexSelectItemOpend));
                break;
            case VideoRewardType.DAILY_REWARD:
                DailyRewardDialog.Instance?.videoResult?.Invoke();
                return false;
            case VideoRewardType.IN_GAME_REWARD_EXTRA:
                BonusRewarDialog.Instance?.VideoAdsRewardedUser();
                return false;
            default:
                return false;
        }
        return true;
    }

    void HandleRewardedVideoAdsOpened()
    {
        Log.Info("[ADS] HandleRewardedVideoAdsOpened");
        // Flags left by an earlier video must not count for this one: a video closed unpaid leaves
        // _closeDone set, and the next payout would then grant before its own close.
        _closeDone = _rewardDone = false;
    }

    void HandleRewardBasedVideoRewarded() => PaidOut("[ADS] HandleRewardBasedVideoRewarded");

    void HandleVideoAdsRewardedUserByInterBackUp() => PaidOut("[ADS] HandleVideoAdsRewardedUserByInterBackUp");

    void PaidOut(string logLine)
    {
        Log.Info(logLine);
        _rewardDone = true;
        if (_closeDone) ExcuteReward();
    }

    void RewardedVideoAdsClosed()
    {
        Log.Info("[ADS] RewardedVideoAdsClosed");
        _closeDone = true;
        if (!_rewardDone)
        {
            // Closed with no payout so far: the cover goes, and _closeDone stays set so that a
            // later payout grants at once through PaidOut.
            Singleton<ScreenFader>.Current?.HideLoading();
            return;
        }
        Log.Info("Xem xong :))");
        ExcuteReward();
    }
}
