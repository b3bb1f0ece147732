/*
 * Turns a click into a request for a rewarded ad and keeps the button's content in step with it.
 * OnClick records the reward type, reports the tap, and then either grants at once when all
 * rewards are unlocked or asks AdsController for the placement's video. The content hides after
 * the request and returns through UpdateButton when the ad rewards or closes, or when the game
 * resumes.
 */
namespace Trickbox.Game;

/// <summary>Offers a reward for watching a video. It only asks for the video; the scene's controller grants the reward.</summary>
public sealed class RewardedButton : Component
{
    public const string OfflineMessage = "Check your internet connection and try again";

    /// <summary>Hidden from the click until the video has rewarded or closed.</summary>
    public Node? content;

    public VideoRewardType videoRewardType;

    public void OnClick()
    {
        Log.Info("[ADS] RewardedButton Click");
        Sound.instance.PlayButton();
        // Recorded before either way of granting, so that the type is in place whichever path
        // follows.
        ConfigController.instance.VideoRewardType = videoRewardType;

        // Outside a level there is no MainController, so neither the tap report nor the unlocked
        // shortcut applies.
        if (MainController.Instance is { } play)
        {
            play.ResetReward();
            if (Outside.IsReachable) ReportTap(play.CurrentLevelPlaying);
            if (Prefs.unlockedAllReward)
            {
                play.ExcuteReward();
                Log.Info("Excute rewarded by build cheat");
                return;
            }
        }

        // Checked after the shortcut, so unlocked rewards work offline too.
        if (!Outside.IsReachable)
        {
            Toast.instance.ShowMessage(OfflineMessage, 1.5f);
            return;
        }
        // A type without a placement does nothing, and the content stays visible.
        if (ConstIronSource.PlacementOf(videoRewardType) is not { } placement) return;

        AdsController.instance.ShowRewardBasedVideo(placement);
        content?.Hide();
    }

    /// <summary>
    /// Shows the content only while this node is itself active in the scene.
    /// </summary>
    public void UpdateButton() => content?.Active = Node.ActiveInHierarchy;

    public bool IsUnLock() => true;

    protected override void OnEnable()
    {
        UpdateButton();
        // These events are static and outlive the button, so OnDisable must remove both handlers,
        // or a disabled button would still be called.
        AdsController.RewardedVideoAdsRewardedUser += UpdateButton;
        AdsController.RewardedVideoAdsClosed += UpdateButton;
    }

    protected override void OnDisable()
    {
        AdsController.RewardedVideoAdsRewardedUser -= UpdateButton;
        AdsController.RewardedVideoAdsClosed -= UpdateButton;
        content?.Hide();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused) UpdateButton();
    }

    // Hints and skips are reported once a level. The picture page reports its own taps, with the piece's number.
    void ReportTap(int level)
    {
        var (analytics, config) = (FirebaseAnalyticsController.Instance, ConfigController.instance);
        switch (videoRewardType)
        {
            case VideoRewardType.END_LEVEL:
                analytics.PostEventTapRewardEndLevel(level);
                break;
            // A second tap in the same level fails the guard, matches no other case and sends
            // nothing.
            case VideoRewardType.HINT_GAME when !config.TapRwHintOnLevel:
                analytics.PostEventTapRewardHint(level);
                config.TapRwHintOnLevel = true;
                break;
            case VideoRewardType.PASS_LEVEL when !config.TapRwPassOnLevel:
                analytics.PostEventTapRewardPassLevel(level);
                config.TapRwPassOnLevel = true;
                break;
            case VideoRewardType.EVENT_SPECIAL:
                analytics.PostEventTapRewardSaveTheGirl(level);
                break;
            case VideoRewardType.PLAY_MORE:
                analytics.PostEventTapRewardPlayMore(level);
                break;
            case VideoRewardType.EVENT_LEVELSTORY:
                analytics.PostEventTapRewardCaughtInTheAct(level);
                break;
            case VideoRewardType.OPEN_POLL_PARTY_ITEM:
                // The index counts from 0 and the report from 1, so index 0 goes out as 1.
                analytics.PostEventTapRewardPicturePoolParty(level, DialogController.instance.IndexSelectItemOpend + 1);
                break;
        }
    }
}
