/*
 * Exposes each saved counter or flag as a property that goes to the store on every access. Some
 * entries pass through CPlayerPrefs and are enciphered, others go to Store as plain values; a
 * property's getter and setter must use the same route, because a plain entry does not decipher.
 * The key strings are the save format, so renaming one makes existing installs fall back to the
 * default.
 */
namespace Trickbox.Game;

// Counters, and flags that keep an event from being sent twice.
public static partial class Prefs
{
    public static int CountUseHint
    {
        get => CPlayerPrefs.GetInt("CountUseHint", 0);
        // An increment is a full round trip: the old count is deciphered and parsed, and the new
        // one enciphered and stored.
        set => CPlayerPrefs.SetInt("CountUseHint", value);
    }

    public static int CountWatchRewardPicture
    {
        get => CPlayerPrefs.GetInt("CountWatchRewardPicture", 0);
        set => CPlayerPrefs.SetInt("CountWatchRewardPicture", value);
    }

    /// <summary>Counts as sent until a first run clears it, so that older installs never send it.</summary>
    public static bool IsSendEventInter_3
    {
        // A damaged entry also reads as true, and so counts as sent.
        get => CPlayerPrefs.GetBool("IsSendEventInter_3", true);
        set => CPlayerPrefs.SetBool("IsSendEventInter_3", value);
    }

    /// <summary>Counts as sent until a first run clears it, so that older installs never send it.</summary>
    public static bool IsSendEventPicture_First
    {
        get => CPlayerPrefs.GetBool("IsSendEventPicture_First", true);
        set => CPlayerPrefs.SetBool("IsSendEventPicture_First", value);
    }

    public static bool IsSendWin7LevelShow
    {
        // The key lacks the property's "Is" prefix, as do those of the flags below. Missing or
        // damaged entries read as false, which means not sent yet.
        get => CPlayerPrefs.GetBool("SendWin7LevelShow", false);
        set => CPlayerPrefs.SetBool("SendWin7LevelShow", value);
    }

    public static bool IsSendPictureReach2Show
    {
        get => CPlayerPrefs.GetBool("SendPictureReach2Show", false);
        set => CPlayerPrefs.SetBool("SendPictureReach2Show", value);
    }

    public static bool IsSendHintReach2Show
    {
        get => CPlayerPrefs.GetBool("SendHintReach2Show", false);
        set => CPlayerPrefs.SetBool("SendHintReach2Show", value);
    }

    public static bool IsSendInterReach6Show
    {
        get => CPlayerPrefs.GetBool("SendInterReach6Show", false);
        set => CPlayerPrefs.SetBool("SendInterReach6Show", value);
    }

    public static bool IsSendRewardReach3Show
    {
        get => CPlayerPrefs.GetBool("SendRewardReach3Show", false);
        set => CPlayerPrefs.SetBool("SendRewardReach3Show", value);
    }

    public static bool IsSendDay2Login
    {
        get => CPlayerPrefs.GetBool("SendDay2Login", false);
        set => CPlayerPrefs.SetBool("SendDay2Login", value);
    }

    public static string Retention
    {
        // A plain entry; empty text stands for nothing saved.
        get => Store.GetString("Retention", "");
        set => Store.SetString("Retention", value);
    }

    public static int TotalReward
    {
        // This total and the next are plain entries, unlike the counters above, so
        // CPlayerPrefs.GetInt could not read them.
        get => Store.GetInt("TotalReward", 0);
        set => Store.SetInt("TotalReward", value);
    }

    public static int TotalInter
    {
        get => Store.GetInt("TotalInter", 0);
        set => Store.SetInt("TotalInter", value);
    }

    public static bool CurrentStateInternet
    {
        // The key says Previous where the property says Current; both name the same entry. Until
        // something is saved, the state reads as true.
        get => CPlayerPrefs.GetBool("PreviousStateInternet", true);
        set => CPlayerPrefs.SetBool("PreviousStateInternet", value);
    }

    public static int StartLevelNoInternet
    {
        // A result of 0 can mean a stored 0, a missing entry or a damaged one; only the last
        // leaves a warning in the log.
        get => CPlayerPrefs.GetInt("StartLevelNoInternet", 0);
        set => CPlayerPrefs.SetInt("StartLevelNoInternet", value);
    }
}
