namespace Trickbox.Game;

/// <summary>The saved state as typed properties. Nothing is cached: every access goes to the store.</summary>
public static partial class Prefs
{
    /// <summary>The level that is played next in the current series.</summary>
    public static int currentLevel
    {
        get => GetCurrentLevel(EventController.event_now);
        set => SetProgress(CurrentKey(EventController.event_now), value);
    }

    /// <summary>The highest open level of the current series; one past the last when the series is finished.</summary>
    public static int unlockedLevel
    {
        get => GetUnlockedLevel(EventController.event_now);
        set => SetProgress(UnlockedKey(EventController.event_now), value);
    }

    static SettingsStore Store => SettingsStore.Current;

    public static int GetCurrentLevel(EventType eventType) => Store.GetInt(CurrentKey(eventType), 1);

    public static int GetUnlockedLevel(EventType eventType) => Store.GetInt(UnlockedKey(eventType), 1);

    internal static string CurrentKey(EventType series) => series.ToString();

    internal static string UnlockedKey(EventType series) => "UNLOCKED_LEVEL_" + series;

    // A whole evening can pass in the play scene, so progress does not wait for the next scene change to reach the disk.
    static void SetProgress(string key, int level)
    {
        Store.SetInt(key, level);
        Store.Flush();
    }
}
