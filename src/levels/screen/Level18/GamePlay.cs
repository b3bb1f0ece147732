namespace Level18;

/// <summary>Opens the level to answers; each <see cref="Math"/> judges itself.</summary>
sealed class GamePlay : Component
{
    protected override void OnBegin() => LevelCommon.levelCommon.isWin = false;
}
