namespace Trickbox.Game;

/// <summary>Which series of levels is being played. Saved progress is read and written for that series.</summary>
public static class EventController
{
    static readonly WorldLocal<EventType> Series = new();

    public static EventType event_now => Series.Value;

    public static int LevelCount(EventType series) => series switch
    {
        EventType.SPECIAL => Const.NUM_LEVEL_SPECIAL,
        EventType.LEVELSTORY => Const.NUM_LEVEL_LEVELSTORY,
        _ => Const.NUM_LEVEL_IN_GAME,
    };

    /// <summary>Switches the series and tells the level loader how long it is.</summary>
    public static void PlayEvent(EventType eventType)
    {
        Series.Value = eventType;
        if (!Enum.IsDefined(eventType)) return;

        Log.Info($"{(int)eventType}");
        Singleton<LevelManager>.Current?.SetLevelEvent(LevelCount(eventType), Const.URL_MAIN_LV, (int)eventType);
    }
}
