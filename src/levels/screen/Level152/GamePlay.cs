namespace Level152;

/// <summary>Two picks at a time: the twins win, and any other pair is a cross after which both can be picked again.</summary>
sealed class GamePlay : ScreenLevel
{
    public required Cell twinCell1, twinCell2;
    public Cell? choosedCell1, choosedCell2;

    public void CheckIfWin(Cell cell)
    {
        if (choosedCell1 is null) choosedCell1 = cell;
        else choosedCell2 = cell;
        if (choosedCell1 is not { } first || choosedCell2 is not { } second) return;

        if ((first, second) == (twinCell1, twinCell2) || (first, second) == (twinCell2, twinCell1))
        {
            Node.Require<LevelEndedDisplay>().Win(Node);
            return;
        }
        GameManager.Instance.BlockUI();
        LevelCommon.levelCommon.ShowState(Vec2.Zero, false, Node, 0, () =>
        {
            GameManager.Instance.UnBlockUI();
            first.ResetCell();
            second.ResetCell();
            (choosedCell1, choosedCell2) = (null, null);
        });
    }
}
