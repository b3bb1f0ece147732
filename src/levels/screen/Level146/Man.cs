namespace Level146;

/// <summary>
/// Follows the sweet while it is held: briskly while it is a step away, and gently up to it once he is close. Enough brisk
/// following and he is won over.
/// </summary>
sealed class Man : Component
{
    /// <summary>World units: nearer than this he only creeps up to the sweet, and follows nothing.</summary>
    const float Near = 1;

    const float Arrived = 0.1f, CreepShare = 0.1f;

    /// <summary>Following done, in units of <see cref="speed"/>: 15 at a speed of 5 is 3 s.</summary>
    const float WonOver = 15;

    const float ToMiddleTime = 1, TickDelay = 0.5f;

    public required Candy candy;
    public float speed = 5;
    public float speedMove;
    public float time;
    public required Art sp;
    public bool isWin;
    public bool isPointerDown;
    public bool isCanMove;
    public bool isCanMoveWhenTrigger;

    Sprite img = null!;

    protected override void OnBegin() => img = Node.Require<Sprite>();

    protected override void OnUpdate()
    {
        var distance = Vec2.Distance(Node.Position, candy.Node.Position);
        if (distance >= Near) isCanMove = isCanMoveWhenTrigger = true;
        else isCanMove = false;
        if (!isPointerDown || isWin) return;

        if (isCanMove)
        {
            speedMove = speed * Time.Delta;
            Node.Position = Vec2.Lerp(Node.Position, candy.Node.Position, Math.Clamp(speedMove, 0, 1));
            time += speed * Time.Delta;
            if (time > WonOver) WinSequence();
        }
        else if (isCanMoveWhenTrigger)
        {
            speedMove += speed * Time.Delta * CreepShare;
            Node.Position = Vec2.Lerp(Node.Position, candy.Node.Position, Math.Clamp(speedMove, 0, 1));
            if (Vec2.Distance(Node.Position, candy.Node.Position) < Arrived) isCanMoveWhenTrigger = false;
        }
    }

    void WinSequence()
    {
        isWin = true;
        Log.Info("Winner");
        GameManager.Instance.BlockUI();
        TweenControl.GetInstance().Move(Node, Vec2.Zero, ToMiddleTime, () =>
        {
            Node.Children[0].Destroy();
            img.Art = sp;
            img.SetNativeSize();
            Verdicts.Tick(pause: 0, delay: TickDelay);
        });
    }
}
