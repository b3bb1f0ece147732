namespace Trickbox.Game;

// The picture puzzle, the scratch collection and the pool party.
public static partial class Prefs
{
    /// <summary>The picture being assembled; one past the last when all are done.</summary>
    public static int CurrentIdPicture
    {
        get => CPlayerPrefs.GetInt("CurrentIdPicture", 0);
        set => CPlayerPrefs.SetInt("CurrentIdPicture", value);
    }

    /// <summary>Pieces earned and not yet placed.</summary>
    public static int NumHavePeace
    {
        get => CPlayerPrefs.GetInt("NumHavePeace", 0);
        set => CPlayerPrefs.SetInt("NumHavePeace", value);
    }

    public static int LevelStartEventPicture => CPlayerPrefs.GetInt("LevelStartEventPicture", 0);

    public static bool IsShowIntroEventPicture
    {
        get => CPlayerPrefs.GetBool("IsShowIntroEventPicture", false);
        set => CPlayerPrefs.SetBool("IsShowIntroEventPicture", value);
    }

    public static int LevelPreviousEarn
    {
        get => CPlayerPrefs.GetInt("LevelPreviousEarn", 0);
        set => CPlayerPrefs.SetInt("LevelPreviousEarn", value);
    }

    /// <summary>Scratch pictures completed, which is also the index of the next one.</summary>
    public static int CurrentIdPictureCollection
    {
        get => CPlayerPrefs.GetInt("CurrentIdPictureCollection", 0);
        set => CPlayerPrefs.SetInt("CurrentIdPictureCollection", value);
    }

    /// <summary>The scratch collection as JSON.</summary>
    public static string DataPicColletion
    {
        get => CPlayerPrefs.GetString("DataPicColletion", "");
        set => CPlayerPrefs.SetString("DataPicColletion", value);
    }

    /// <summary>Pieces that may still be scratched.</summary>
    public static int NumClearEarnByReward
    {
        get => CPlayerPrefs.GetInt("NumClearEarnByReward", 0);
        set => CPlayerPrefs.SetInt("NumClearEarnByReward", value);
    }

    public static bool IsRewardDoneGuideCollection
    {
        get => CPlayerPrefs.GetBool("IsRewardDoneGuideCollection", false);
        set => CPlayerPrefs.SetBool("IsRewardDoneGuideCollection", value);
    }

    public static bool IsShowFlyImageGuideCollection
    {
        get => CPlayerPrefs.GetBool("IsShowFlyImageGuideCollection", false);
        set => CPlayerPrefs.SetBool("IsShowFlyImageGuideCollection", value);
    }

    public static bool IsShowGuideCollectionDialog
    {
        get => CPlayerPrefs.GetBool("IsShowGuideCollectionDialog", false);
        set => CPlayerPrefs.SetBool("IsShowGuideCollectionDialog", value);
    }

    /// <summary>One field per party item, "1" when it is unlocked.</summary>
    public static string DataPoolPartyEvent
    {
        get => Store.GetString("DataPoolPartyEvent", "0|0|0|0|0");
        set => Store.SetString("DataPoolPartyEvent", value);
    }

    public static bool IsShowedPoolDialog
    {
        get => CPlayerPrefs.GetBool("IsShowedPoolDialog", false);
        set => CPlayerPrefs.SetBool("IsShowedPoolDialog", value);
    }
}
