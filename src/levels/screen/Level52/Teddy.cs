namespace Level52;

/// <summary>The prize, which also works the claw. It always slips back; it can only be taken once it has met the goal.</summary>
sealed class Teddy : Component, IPressHandler, ITriggerHandler
{
    const float ReturnTime = 2;

    public float speed = 2;

    /// <summary>The rope, and the claw at its end.</summary>
    public required Node dayMoc, mocKeo;

    /// <summary>The prize's parent while the claw does not hold it.</summary>
    public required Node hop;

    public required Node tractor;

    /// <summary>Marks the depth that the rope reaches.</summary>
    public required Node pointDis;

    public required Art spriteStart, spriteAfter;

    /// <summary>The claw is on its way down or up.</summary>
    public bool isCanMove;

    bool isTriggerMoc;

    // The rope's length at the bottom and at the top, how far it is from the one to the other, and which way it is going.
    float distance, sizeDayMoc, time, vector = 1;
    Vec2 startPos;

    /// <summary>A try has been paid for.</summary>
    public bool IsCoinTrigger { get; set; }

    public void TeddyPick()
    {
        if (!IsCoinTrigger) return;
        GameManager.Instance.BlockUI();
        (isCanMove, vector) = (true, 1);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == "ObjWiner") LevelCommon.levelCommon.isWin = true;
        else isTriggerMoc = true;
    }

    public void OnPointerUp(Pointer finger)
    {
        if (!LevelCommon.levelCommon.isWin) return;
        Log.Info("Winer");
        LevelCommon.levelCommon.isWin = false;
        Verdicts.Tick(pause: 0);
    }

    protected override void OnBegin()
    {
        (startPos, sizeDayMoc) = (Node.Position, dayMoc.Size.Y);
        distance = MathF.Abs(dayMoc.AnchoredPosition.Y - pointDis.AnchoredPosition.Y);
    }

    protected override void OnUpdate()
    {
        if (!isCanMove) return;
        if (time <= 1) dayMoc.Size = (dayMoc.Size.X, float.Lerp(sizeDayMoc, distance, Maths.Clamp01(time)));
        else Grab();

        time += Time.Delta * speed * vector;
        if (time < 0) LetGo();
    }

    void Grab()
    {
        if (isTriggerMoc) SetupToMoveUp();
        mocKeo.Require<Sprite>().Art = spriteAfter;
        vector = -1;
    }

    void LetGo()
    {
        mocKeo.Require<Sprite>().Art = spriteStart;
        if (isTriggerMoc) MoveTeddyToStart();
        tractor.Require<Tractor>().MoveTractorToStartPos();

        // From below 0, the first step of the next try could fall short of 0 and end it on the spot.
        (isCanMove, IsCoinTrigger, time) = (false, false, 0);
    }

    void SetupToMoveUp()
    {
        Node.SetParent(mocKeo);
        (Node.Scale, Node.AnchoredPosition) = (Vec2.One, Vec2.Zero);
    }

    void MoveTeddyToStart() => TweenControl.GetInstance().Move(Node, startPos, ReturnTime, () =>
    {
        Node.SetParent(hop);
        isTriggerMoc = false;
    });
}
