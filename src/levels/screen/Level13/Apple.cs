namespace Level13;

/// <summary>Drops out of an opened box when the phone is upside down; a tap on it wins.</summary>
sealed class Apple : Component
{
    public required Node transPr;

    bool _isBoxOpened;
    bool _isCheckAccen;

    public void SetBoxOpen() => _isBoxOpened = true;

    public void CheckWin()
    {
        Log.Info("Winner");
        Verdicts.Win(Node);
    }

    protected override void OnUpdate()
    {
        if (_isCheckAccen || !_isBoxOpened || !Phone.Is(EnumAccention.TurnedFaceDown)) return;

        _isCheckAccen = true;
        GameManager.Instance.BlockUI();
        TweenControl.GetInstance().MoveLocal(Node, Vec2.Zero, 0.6f, Land);
    }

    void Land()
    {
        Node.SetParent(transPr);
        GameManager.Instance.UnBlockUI();
    }
}
