/*
 * Handles a shot that the keeper holds, and the tug for the last ball. A touch in flight or the
 * end of the last shot leads to Rotated, which puts the ball at ballPos and then either reloads
 * the game or starts the tug. During the tug OnUpdate shakes the ball and drains redBar,
 * AddTimeScale refills the bar, and BallWin or an empty bar ends it.
 */
namespace Level35;

/// <summary>The shoot-out's ball. When the keeper holds the last shot, it must be won back before a bar runs out.</summary>
sealed class Ball : Component, ITriggerHandler
{
    const float HoldTime = 0.5f, RollTime = 0.5f;
    const float ShakeRadius = 0.01f;
    /// <summary>
    /// A bar at scale 1 lasts two seconds, and one refill of 0.03 makes up for 0.06 seconds of
    /// drain.
    /// </summary>
    const float DrainPerSecond = 0.5f, Refill = 0.03f, RefillTime = 0.1f;

    public required Node ballPos, loadBar, redBar, btncon;
    public required GamePlay gameLv35;
    public Node coin = null!;
    public bool isCanshake;
    public Vec2 temp, startPos;

    public void OnTriggerEnter(Collider other)
    {
        // Touches after the flight is over get false here, so one shot cannot set off a second
        // dive.
        if (gameLv35.TryEndFlight()) gameLv35.RotateKeeper(Rotated);
    }

    /// <summary>The keeper has dived, and takes hold of the ball.</summary>
    public void Rotated()
    {
        ballPos.Show();
        Node.Position = ballPos.Position;
        if (gameLv35.IsLastShot) SetShake();
        else After(HoldTime, gameLv35.ReloadMove);
    }

    public void AddTimeScale()
    {
        if (!isCanshake) return;
        var bar = loadBar.Children[0];
        TweenControl.GetInstance().Scale(bar, bar.Scale + (Refill, 0), RefillTime);
    }

    public void BallWin()
    {
        if (!isCanshake) return;
        // Cleared before the roll, or OnUpdate would go on setting the position against the tween
        // and draining the bar.
        isCanshake = false;
        Log.Info("Winer");
        TweenControl.GetInstance().Move(Node, Vec2.Zero, RollTime, () =>
        {
            gameLv35.CreateTick();
            Verdicts.Tick(pause: 0);
        });
    }

    public void ReloadPos() => Node.AnchoredPosition = startPos;

    protected override void OnBegin() => (temp, startPos) = (Node.Position, Node.AnchoredPosition);

    protected override void OnUpdate()
    {
        if (!isCanshake) return;
        // The offset is taken from temp, not from the last position, so the ball trembles without
        // drifting away.
        Node.Position = temp + Vec2.FromAngle(Dice.Range(0, 360f)) * ShakeRadius * MathF.Sqrt(Dice.Value);
        if (redBar.Scale.X > 0) redBar.Scale -= (DrainPerSecond * Time.Delta, 0);
        else LoseTheBall();
    }

    void SetShake()
    {
        temp = Node.Position;
        ShowShake(true);
    }

    void LoseTheBall()
    {
        // Cleared at once, so that the next frame does not report the loss again. The bar and
        // buttons wait for the callback.
        isCanshake = false;
        Log.Info("Loser");
        LevelCommon.levelCommon.ShowState(Vec2.Zero, false, callBack: () =>
        {
            UnEnableShake();
            gameLv35.ReloadMove();
        });
    }

    void UnEnableShake()
    {
        loadBar.Children[0].Scale = Vec2.One;
        ShowShake(false);
    }

    void ShowShake(bool shaking) =>
        (isCanshake, coin.Active, loadBar.Active, btncon.Active) = (shaking, shaking, shaking, !shaking);
}
