/*
 * Answers a press by noting what the video is for and handing this button's payout to the open
 * daily dialog, both before a video is asked for, so that the payout is in place when one ends.
 */
namespace Trickbox.Game;

/// <summary>Asks for a video on behalf of the daily reward.</summary>
public class RewardDailyWhenHasAds : Component
{
    public VideoRewardType videoRewardType = VideoRewardType.DAILY_REWARD;

    /// <summary>What a watched video pays.</summary>
    public Action? onRewarded;

    public bool IsUnLock() => true;

    public void OnClick()
    {
        Log.Info("[ADS] RewardedButton Click");
        Sound.instance.PlayButton();
        ConfigController.instance.VideoRewardType = videoRewardType;
        // With no dialog open, the payout is simply not stored.
        DailyRewardDialog.Instance?.videoResult = onRewarded;
        if (!Outside.IsReachable) Toast.instance.ShowMessage(RewardedButton.OfflineMessage, 1.5f);
        else if (videoRewardType is VideoRewardType.DAILY_REWARD or VideoRewardType.END_LEVEL)
            AdsController.instance.ShowRewardBasedVideo(ConstIronSource.PLACEMENT_END_LEVEL_REWARDED_VIDEO);
    }
}
