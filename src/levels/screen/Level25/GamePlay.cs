namespace Level25;

/// <summary>Makes each of the two banks a third of the screen wide.</summary>
sealed class GamePlay : ScreenLevel
{
    public required Node thanh1, thanh2;

    protected override void OnBegin()
    {
        base.OnBegin();
        var common = LevelCommon.levelCommon;
        common.isWin = false;
        thanh2.Scale = thanh1.Scale = thanh1.Scale with { X = common.rectCanvas.Size.X / 3 / thanh1.Size.X };
    }
}
