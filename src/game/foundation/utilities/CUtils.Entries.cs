/*
 * Gives each saved value a getter and a setter that share one fixed key, so callers need not
 * handle key strings. Values go to CPlayerPrefs, except the language, which goes to
 * SettingsStore.Current. Nothing is cached or checked here: a setter replaces the stored value,
 * and a getter returns either that or a fallback. Changing a key in only one method breaks the
 * pair, and changing it in both leaves values saved under the old key unread. GetDaysPlay builds
 * on the local install date.
 */
namespace Trickbox.Game;

// Saved entries that are only read and written.
public static partial class CUtils
{
    public static bool IsFirstPlay() => CPlayerPrefs.GetBool("first_play", false);
    public static void SetFirstPlay(bool value) => CPlayerPrefs.SetBool("first_play", value);

    public static bool GetStateCheckPolicy() => CPlayerPrefs.GetBool("StateCheckPolicy", false);
    public static void SetStateCheckPolicy(bool value) => CPlayerPrefs.SetBool("StateCheckPolicy", value);

    /// <summary>1 for yes, 0 for no, -1 until the player has answered.</summary>
    public static int GetGDPRConsent() => CPlayerPrefs.GetInt("GDPRConsent", -1);
    /// <summary>
    /// The number is stored unchecked, so callers must keep to 1 and 0; storing -1 makes the player
    /// count as unanswered again.
    /// </summary>
    public static void SetGDPRConsent(int value) => CPlayerPrefs.SetInt("GDPRConsent", value);

    public static bool IsGameRated() => CPlayerPrefs.GetBool("rate_game", false);
    /// <summary>
    /// Called without an argument it marks the game as rated; false takes the mark back.
    /// </summary>
    public static void SetRateGame(bool value = true) => CPlayerPrefs.SetBool("rate_game", value);

    /// <summary>
    /// The fallback "t" is no date. ConvertStringToDateTime finds one part in it instead of six and
    /// returns the current time.
    /// </summary>
    public static string GetDateTime() => CPlayerPrefs.GetString("dateTime", "t");
    public static void SetDateTime(string value) => CPlayerPrefs.SetString("dateTime", value);

    /// <summary>
    /// "timeBack" marks a missing entry and has no "|", so it can't be mistaken for text from
    /// ConvertDateTimeToString.
    /// </summary>
    public static string GetDateTimeBackHome() => CPlayerPrefs.GetString("dateTimeBackHome", "timeBack");
    public static void SetDateTimeBackHome(string value) => CPlayerPrefs.SetString("dateTimeBackHome", value);

    public static string GetConversionData() => CPlayerPrefs.GetString("conversion_data");
    public static void SetConversionData(string value) => CPlayerPrefs.SetString("conversion_data", value);

    public static string GetSearchAdsAttribution() => CPlayerPrefs.GetString("search_ads_attribution");
    public static void SetSearchAdsAttribution(string value) => CPlayerPrefs.SetString("search_ads_attribution", value);

    public static string GetAfUserId() => CPlayerPrefs.GetString("af_user_id");
    public static void SetAfUserId(string value) => CPlayerPrefs.SetString("af_user_id", value);

    public static string GetCountry() => CPlayerPrefs.GetString("country_code");
    public static void SetCountry(string value) => CPlayerPrefs.SetString("country_code", value);

    public static long GetDateInstallApp() => CPlayerPrefs.GetLong("date_install_app");
    public static void SetDateInstallApp(long value) => CPlayerPrefs.SetLong("date_install_app", value);

    public static long GetDateInstallAppLocal() => CPlayerPrefs.GetLong("date_install_app_local");
    /// <summary>
    /// Takes DateTime ticks, because GetDaysPlay passes the number to the DateTime constructor.
    /// Seconds would be misread: 1,700,000,000 as ticks is only 170 seconds into year 1. A stored 0
    /// counts as no date, and GetDaysPlay then replaces it with the present.
    /// </summary>
    public static void SetDateInstallAppLocal(long value) => CPlayerPrefs.SetLong("date_install_app_local", value);

    public static string GetVersionInstallApp() => CPlayerPrefs.GetString("VersionInstallApp");
    public static void SetVersionInstallApp(string value) => CPlayerPrefs.SetString("VersionInstallApp", value);

    public static long GetTotalSessionTime() => CPlayerPrefs.GetLong("_TotalSessionTime");
    public static void SetTotalSessionTime(long value) => CPlayerPrefs.SetLong("_TotalSessionTime", value);

    public static long GetTotalSessionDuration3Day() => CPlayerPrefs.GetLong("_TotalSessionDuration3Day");
    public static void SetTotalSessionDuration3Day(long value) => CPlayerPrefs.SetLong("_TotalSessionDuration3Day", value);

    public static int GetBannerCount() => CPlayerPrefs.GetInt("_BannerCount");
    /// <summary>
    /// Replaces the count. To add one, a caller reads, adds and writes back, as
    /// IncreaseNumofEnterScene does for scene entries.
    /// </summary>
    public static void SetBannerCount(int value) => CPlayerPrefs.SetInt("_BannerCount", value);

    public static int GetInterstitialCount() => CPlayerPrefs.GetInt("_InterstitialCount");
    public static void SetInterstitialCount(int value) => CPlayerPrefs.SetInt("_InterstitialCount", value);

    public static int GetRewardedCount() => CPlayerPrefs.GetInt("_RewardedCount");
    public static void SetRewardedCount(int value) => CPlayerPrefs.SetInt("_RewardedCount", value);

    /// <summary>
    /// One number for the whole game: no level goes into the key, so a write for one level replaces
    /// that of another.
    /// </summary>
    public static int GetTotalDurationTimeByLevel() => CPlayerPrefs.GetInt("total_duration_level_time");
    public static void SetTotalDurationTimeByLevel(int value) => CPlayerPrefs.SetInt("total_duration_level_time", value);

    public static string GetLevelStartUseHint() => CPlayerPrefs.GetString("_LevelStartUseHint");
    public static void SetLevelStartUseHint(string value) => CPlayerPrefs.SetString("_LevelStartUseHint", value);

    public static string GetDaysStartUseHint() => CPlayerPrefs.GetString("_DaysStartUseHint");
    public static void SetDaysStartUseHint(string value) => CPlayerPrefs.SetString("_DaysStartUseHint", value);

    public static bool GetSendStartLevel() => CPlayerPrefs.GetBool("IsSendEventStartLevel", false);
    public static void SetSendStartLevel(bool value) => CPlayerPrefs.SetBool("IsSendEventStartLevel", value);

    public static bool IsUnlockAllStoryLevel() => CPlayerPrefs.GetBool("UnlockAllStoryLevel", false);
    public static void SetUnlockAllStoryLevel(bool value = true) => CPlayerPrefs.SetBool("UnlockAllStoryLevel", value);

    public static string GetIDFacebook() => CPlayerPrefs.GetString("id_facebook");
    public static void SetIDFacebook(string value) => CPlayerPrefs.SetString("id_facebook", value);

    public static string GetUserIdFB() => CPlayerPrefs.GetString("user_id_fb");
    public static void SetUserIdFB(string value) => CPlayerPrefs.SetString("user_id_fb", value);

    /// <summary>
    /// A missing entry reads as 0, the same as a stored 0, so the result can't show whether a
    /// language was ever chosen.
    /// </summary>
    public static int GetIDLanguage() => SettingsStore.Current.GetInt("ID_Language_Select", 0);
    public static void SetIDLanguage(int value) => SettingsStore.Current.SetInt("ID_Language_Select", value);

    /// <summary>
    /// Kept as text, so a caller that does sums with it must parse and format with the same culture
    /// both times.
    /// </summary>
    public static string GetAdsRevenue() => CPlayerPrefs.GetString("_AdsRevenue");
    public static void SetAdsRevenue(string value) => CPlayerPrefs.SetString("_AdsRevenue", value);

    /// <summary>
    /// The key says Survey where the methods say Sorting. Renaming it to match would lose sight of
    /// data already saved.
    /// </summary>
    public static string GetDataLevelSorting() => CPlayerPrefs.GetString("_DataLevelSurvey");
    public static void SetDataLevelSorting(string value) => CPlayerPrefs.SetString("_DataLevelSurvey", value);

    public static bool GetDeleteUserProfileOld() => CPlayerPrefs.GetBool("delete_user_profile_old", false);
    public static void SetDeleteUserProfileOld(bool value) => CPlayerPrefs.SetBool("delete_user_profile_old", value);

    public static string GetTimeComeback() => CPlayerPrefs.GetString("time_comeback");
    public static void SetTimeComeback(string value) => CPlayerPrefs.SetString("time_comeback", value);

    public static string GetLevelPassTime() => CPlayerPrefs.GetString("level_pass_time");
    public static void SetLevelPassTime(string value) => CPlayerPrefs.SetString("level_pass_time", value);

    /// <summary>
    /// Text rather than a flag, so "none" for a missing entry stays distinct from any other answer
    /// that is written.
    /// </summary>
    public static string GetIsLikeTheGame() => CPlayerPrefs.GetString("like_the_game", "none");
    public static void SetIsLikeTheGame(string value) => CPlayerPrefs.SetString("like_the_game", value);
}
