namespace Level38;

/// <summary>A switch that works and a battery that does not; the rules are theirs.</summary>
sealed class GamePlay : ScreenLevel
{
    protected override void OnBegin()
    {
        LevelCommon.levelCommon.isWin = false;
        base.OnBegin();
    }
}
