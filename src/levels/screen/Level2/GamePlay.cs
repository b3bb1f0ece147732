namespace Level2;

/// <summary>The right answer is explained before it is ticked: a circle appears, and a line runs from it to the thing.</summary>
sealed class GamePlay : Component
{
    public required Node circleIndicator;
    public required DrawLineSegment lineDrawer;

    bool isWin;

    public void CheckIfWin(Node objToCheck)
    {
        if (isWin) return;

        isWin = objToCheck.Tag == "ObjWiner";
        if (isWin) Run(ExplainAndWin(objToCheck));
        else LevelCommon.levelCommon.ShowState(objToCheck.LocalPosition, false);
    }

    IEnumerable<Wait> ExplainAndWin(Node answer)
    {
        GameManager.Instance.BlockUI();
        circleIndicator.Show();
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(lineDrawer.StartDraw());
        yield return Wait.Seconds(0.25f);

        lineDrawer.Node.Order = 0;
        LevelCommon.levelCommon.ShowState(answer.LocalPosition, true, callBack: GameManager.Instance.Win);
    }
}
