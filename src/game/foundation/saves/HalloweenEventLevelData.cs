namespace Trickbox.Game;

/// <summary>The progress of the seasonal series.</summary>
public sealed class HalloweenEventLevelData : LevelStateData
{
    public override string GetSaveKey() => "HALLOWEEN";
}
