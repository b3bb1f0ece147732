namespace Trickbox.Game;

// Rating, end-of-level offers and guides.
public static partial class Prefs
{
    /// <summary>How often the rate panel has been made due.</summary>
    public static int CurrentShowRateCount
    {
        get => Store.GetInt("CurrentShowRateCount", 0);
        set => Store.SetInt("CurrentShowRateCount", value);
    }

    /// <summary>The last offer was the special level rather than the story; the two take turns.</summary>
    public static bool IsShowingSpecial
    {
        get => CPlayerPrefs.GetBool("IsShowingSpecial", false);
        set => CPlayerPrefs.SetBool("IsShowingSpecial", value);
    }

    /// <summary>How often the story has been offered.</summary>
    public static int ShowedLevelStory
    {
        get => CPlayerPrefs.GetInt("ShowedLevelStory", 0);
        set => CPlayerPrefs.SetInt("ShowedLevelStory", value);
    }

    /// <summary>Story stages solved. Not the same entry as the story series' unlocked level.</summary>
    public static int UnlockLevelStory
    {
        get => CPlayerPrefs.GetInt("UnlockLevelStory", 0);
        set => CPlayerPrefs.SetInt("UnlockLevelStory", value);
    }

    public static bool IsFirstTimePickBonusReward
    {
        get => Store.GetInt("IsFirstTimePickBonusReward", 1) == 1;
        set => Store.SetInt("IsFirstTimePickBonusReward", value ? 1 : 0);
    }

    /// <summary>1 once the how-to-play guide has been shown.</summary>
    public static int IsWatchedGuideDialog
    {
        get => Store.GetInt("IsWatchedGuideDialog", 0);
        set => Store.SetInt("IsWatchedGuideDialog", value);
    }

    /// <summary>The player has been shown how to rub.</summary>
    public static bool IsShowGuide
    {
        get => CPlayerPrefs.GetBool("isShowGuide", false);
        set => CPlayerPrefs.SetBool("isShowGuide", value);
    }

    /// <summary>A development switch: rewards are granted without their video.</summary>
    public static bool unlockedAllReward
    {
        get => Store.GetInt("unlocked_all_reward", 0) == 1;
        set => Store.SetInt("unlocked_all_reward", value ? 1 : 0);
    }
}
