namespace Level139;

/// <summary>Two boxes and a heap of things; the round is over once both boxes hold something.</summary>
sealed class GamePlay : Component
{
    const int Boxes = 2;

    public int countBoxOke;

    /// <summary>The things whose places are dealt out afresh.</summary>
    public required List<Node> lstTrans;

    /// <summary>The right things; each is crossed off when one of its name is boxed.</summary>
    public required List<Node> lstObjs;

    public List<Vec2> startPos = [];

    public void CheckWin(Node objNeedCompare)
    {
        countBoxOke++;
        if (lstObjs.FirstOrDefault(right => right.Name == objNeedCompare.Name) is { } found) lstObjs.Remove(found);
        if (countBoxOke < Boxes) return;

        GameManager.Instance.BlockUI();
        if (lstObjs.Count > 0)
        {
            Verdicts.Cross(Node);
            return;
        }
        Log.Info("Winner");
        Verdicts.Tick(Node, pause: 0);
    }

    protected override void OnBegin()
    {
        startPos.AddRange(lstTrans.Select(thing => thing.LocalPosition));
        RandomPos();
    }

    void RandomPos()
    {
        foreach (var thing in lstTrans) thing.LocalPosition = Dice.Draw(startPos);
    }
}
