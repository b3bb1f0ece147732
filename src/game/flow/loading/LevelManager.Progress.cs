namespace Trickbox.Game;

// The saved progress of the current series.
public sealed partial class LevelManager
{
    /// <summary>The latest win was that of the last level of its series.</summary>
    public bool IsLastLevel { get; private set; }

    /// <summary>The level being played is the last of its series: winning or skipping it leads to nothing new.</summary>
    public bool IsOnLastLevel => Prefs.currentLevel >= levelNum;

    public bool IsUnlock(int level) => Prefs.unlockedLevel >= level;

    /// <summary>Whether every level of a series has been won.</summary>
    public bool IsMaxLevel(EventType series) =>
        !Enum.IsDefined(series) || EventController.LevelCount(series) < Prefs.GetUnlockedLevel(series);

    /// <summary>Whether a store level of the main series has a template yet.</summary>
    public bool Exists(int level) => !isUseCSV || templates.Contains(LevelMapping.PathOf(level));

    /// <summary>Whether skipping the current level can lead to anything but the note that more levels are to come.</summary>
    public bool IsWorthSkipping()
    {
        if (EventController.event_now != EventType.MAIN) return true;
        var next = Math.Min(Prefs.currentLevel + 1, levelNum);
        return Enumerable.Range(next, levelNum - next + 1).Any(Exists);
    }

    /// <summary>Moves the progress on after a win.</summary>
    public void CheckUnLock()
    {
        IsLastLevel = IsOnLastLevel;
        Advance();
        if (CUtils.IsLastLevel()) FirebaseAnalyticsController.Instance.SetUserLevelReachProperty(Prefs.unlockedLevel);
    }

    /// <summary>What a win and a skip have in common. Past the last level only the unlocked level moves.</summary>
    internal void Advance()
    {
        ConfigController.instance.TapRwHintOnLevel = ConfigController.instance.TapRwPassOnLevel = false;
        isShowHint = false;
        if (EventController.event_now == EventType.MAIN && CUtils.IsLastLevel()) CUtils.SetSendStartLevel(false);

        var next = Prefs.currentLevel + 1;
        Prefs.unlockedLevel = next > levelNum ? levelNum + 1 : Math.Max(Prefs.unlockedLevel, next);
        Prefs.currentLevel = Math.Min(next, levelNum);
    }
}
