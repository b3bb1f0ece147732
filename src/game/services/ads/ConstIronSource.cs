/*
 * Holds the placement strings passed to the mediation service when an ad is shown, and maps a
 * reward type to the placement of its video. RewardedButton calls PlacementOf on a click and asks
 * for nothing when it gets null. Some rewards share a placement, so a placement alone does not
 * tell which reward was meant; the button records the type separately.
 */
namespace Trickbox.Game;

/// <summary>The mediation service's key, and the placements as that service knows them.</summary>
public static class ConstIronSource
{
    /// <summary>
    /// These strings are identifiers on the service's side, so each must match its spelling there
    /// letter for letter, however odd it looks.
    /// </summary>
    public const string PLACEMENT_BANNER_NAME = "zor_bn_all";
    /// <summary>
    /// Used by ShowBackup when an interstitial stands in for a video.
    /// </summary>
    public const string PLACEMENT_BACK_UP_INTERSTITIAL = "zor_is_rwbackup";
    public const string PLACEMENT_END_LEVEL_INTERSTITIAL = "zor_is_endlevel";
    public const string PLACEMENT_RETURN_GAME_INTERSTITAL = "zor_is_becomeactive";
    public const string PLACEMENT_HINT_REWARDED_VIDEO = "zor_rw_ingame";
    public const string PLACEMENT_END_LEVEL_REWARDED_VIDEO = "zor_rw_endlevel";
    public const string PLACEMENT_REWARDED_PICTURE = "zor_rw_picture";
    public const string PLACEMENT_PASS_LEVEL_REWARDED_VIDEO = "zor_rw_passlevel";
    public const string PLACEMENT_PLAY_MORE_REWARDED_VIDEO = "zor_rw_playmore";
    public const string PLACEMENT_EVENT_SPECIAL_REWARDED_VIDEO = "zor_rw_event_speical";
    public const string PLACEMENT_EVENT_LEVELSTORY_REWARDED_VIDEO = "zor_rw_event_levelstory";
    public const string PLACEMENT_REWARDED_COLECTION = "zor_rw_collection";
    public const string PLACEMENT_REWARDED_POOL_PARTY = "zor_rw_pool_party";

    /// <summary>
    /// Read from the settings on each access, so it is a property where the placements are
    /// constants.
    /// </summary>
    public static string APP_KEY => GameSettings.Current.MediationKey;

    /// <summary>The placement of the video that earns this reward; null for a reward that no button offers.</summary>
    public static string? PlacementOf(VideoRewardType reward) => reward switch
    {
        VideoRewardType.END_LEVEL => PLACEMENT_END_LEVEL_REWARDED_VIDEO,
        VideoRewardType.HINT_GAME or VideoRewardType.IN_GAME_REWARD_EXTRA => PLACEMENT_HINT_REWARDED_VIDEO,
        VideoRewardType.REWARDED_PICTURE => PLACEMENT_REWARDED_PICTURE,
        VideoRewardType.PASS_LEVEL => PLACEMENT_PASS_LEVEL_REWARDED_VIDEO,
        VideoRewardType.EVENT_SPECIAL => PLACEMENT_EVENT_SPECIAL_REWARDED_VIDEO,
        VideoRewardType.PLAY_MORE => PLACEMENT_PLAY_MORE_REWARDED_VIDEO,
        VideoRewardType.REWARDED_COLECTION or VideoRewardType.REWARDED_GUIDECOLECTION => PLACEMENT_REWARDED_COLECTION,
        VideoRewardType.EVENT_LEVELSTORY => PLACEMENT_EVENT_LEVELSTORY_REWARDED_VIDEO,
        VideoRewardType.OPEN_POLL_PARTY_ITEM => PLACEMENT_REWARDED_POOL_PARTY,
        _ => null,
    };
}
