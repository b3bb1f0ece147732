namespace Trickbox.Game;

// Days played and the daily reward.
public static partial class Prefs
{
    public static int TotalSession
    {
        get => CPlayerPrefs.GetInt("total_session", 0);
        set => CPlayerPrefs.SetInt("total_session", value);
    }

    /// <summary>Calendar days with play.</summary>
    public static int DayActive
    {
        get => CPlayerPrefs.GetInt("day_active", 0);
        set => CPlayerPrefs.SetInt("day_active", value);
    }

    /// <summary>The day of the streak, 0 to 6.</summary>
    public static int NumberDayInArow
    {
        get => Store.GetInt("NumberDayInArow", 0);
        set => Store.SetInt("NumberDayInArow", value);
    }

    /// <summary>1 once today's reward is collected.</summary>
    public static int IsCollectedDailyReward
    {
        get => Store.GetInt("IsCollectedDailyReward", 0);
        set => Store.SetInt("IsCollectedDailyReward", value);
    }

    /// <summary>The value of the daily reward collected last.</summary>
    public static int PreviousDaily
    {
        get => Store.GetInt("PreviousDaily", 2);
        set => Store.SetInt("PreviousDaily", value);
    }

    /// <summary>The <see cref="DayActive"/> on which a cell of the streak was last claimed.</summary>
    public static int StreakClaimedOnDay
    {
        get => Store.GetInt("StreakClaimedOnDay", -1);
        set => Store.SetInt("StreakClaimedOnDay", value);
    }

    public static int IsRedEarn
    {
        get => Store.GetInt("IsRedEarn", 0);
        set => Store.SetInt("IsRedEarn", value);
    }

    public static int IsBlueEarn
    {
        get => Store.GetInt("IsBlueEarn", 0);
        set => Store.SetInt("IsBlueEarn", value);
    }

    public static int IsGreenEarn
    {
        get => Store.GetInt("IsGreenEarn", 0);
        set => Store.SetInt("IsGreenEarn", value);
    }
}
