namespace Level43;

/// <summary>Starts with the win flag down, since the props read it.</summary>
sealed class GamePlay : Component
{
    protected override void OnBegin() => LevelCommon.levelCommon.isWin = false;
}
