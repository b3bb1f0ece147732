namespace Level150;

/// <summary>A count, entered on a pad of Up, Down, Clear and OK keys.</summary>
sealed class GamePlay : ScreenLevel
{
    public required string txtCondition;
    public Label txtAns = null!;

    public void ClickBtn(Node now) => LevelCommon.levelCommon.UpDownNumber(txtAns, txtCondition, now);
}
