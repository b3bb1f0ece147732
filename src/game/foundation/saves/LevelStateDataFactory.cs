namespace Trickbox.Game;

/// <summary>Loads the progress record of an event series.</summary>
public static class LevelStateDataFactory
{
    public static LevelStateData GetEventLevelData(LevelStateData.EventType type) =>
        type == LevelStateData.EventType.HALLOWEEN ? new HalloweenEventLevelData() : new LevelStateData();
}
