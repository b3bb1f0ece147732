using Trickbox.Game;

namespace Tessel;

/// <summary>Holds the default progress record for the whole run.</summary>
public sealed class LevelStateControl : FirstOfKind<LevelStateControl>
{
    public LevelStateData? CurrentLevelStateData;

    protected override void OnKept() => Node.KeepAcrossScenes();

    protected override void OnBegin() =>
        CurrentLevelStateData = LevelStateDataFactory.GetEventLevelData(LevelStateData.EventType.NORMAL);
}
