/*
 * Names the entries of the remote configuration; the same constants key both the defaults and the
 * reads in FirebaseAnalyticsController, so changing a string here changes which remote entry is
 * read.
 */
namespace Trickbox.Game;

/// <summary>The keys of the remote switches.</summary>
public static class KeyFirebase
{
    public const string IS_START_INTER_LV1 = "and_is_start_inter_lv1";
    public const string IS_REMOTE_LV57 = "and_is_remote_lv57";
    public const string IS_REMOTE_LV52 = "and_is_remote_lv52";
    public const string IS_REMOTE_LV54 = "and_is_remote_lv54";
    public const string IS_REMOTE_HAPPY_RW = "and_is_remote_happy_rw";
    public const string ENABLE_AB_TEST = "and_enable_ab_test";
    public const string ACTIVE_TRACKING_EVENT = "and_active_tracking_event";
}
