namespace Level43;

/// <summary>The stick. Given to the monkey who wears the ring, it sends him onto the monster, which wins.</summary>
sealed class Gay : HandedProp
{
    const float LeapTime = 1;

    public required Art happy;
    public required Node monkeyWin, monkeyVong;
    public required Sprite monster;

    /// <summary>Where the monkey ends: a child of the monster.</summary>
    public required Node point;

    Vec2 posStart;

    public override void OnPointerDown(Pointer finger)
    {
        if (LevelCommon.levelCommon.isWin) Node.Require<MoveTrigger>().isCanMove = false;
        base.OnPointerDown(finger);
        posStart = Node.Position;
    }

    protected override void Deliver()
    {
        TurnOnOffMonkey();
        LevelCommon.levelCommon.isWin = true;
        TweenControl.GetInstance().MoveLocal(monkeyWin, point.LocalPosition, LeapTime);
        TweenControl.GetInstance().LocalRotateFast(monkeyWin, 0, LeapTime, Land);
    }

    protected override void Miss(Pointer finger) => Verdicts.SendBack(Node, posStart, finger);

    void TurnOnOffMonkey()
    {
        monkeyWin.Show();
        monkeyWin.Position = monkeyVong.Position;
        monkeyVong.Destroy();
        Node.Hide();
        monkeyWin.SetParent(monster.Node);
    }

    void Land()
    {
        Log.Info("Winer");
        monster.Art = happy;
        monster.SetNativeSize();
        Verdicts.Tick(pause: 0);
    }
}
