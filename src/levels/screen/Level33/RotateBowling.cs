namespace Level33;

/// <summary>One finger aims the ball, and rolls it by letting go. The fingers of a pinch do neither.</summary>
sealed class RotateBowling : Component, IPressHandler
{
    const float RollSeconds = 1.5f;

    public required Node bowling, arrow;

    /// <summary>The end of the roll. It is a child of the ball, so that it turns with the aim.</summary>
    public required Node pointGoing;

    public float speed = 5;

    int countPointerDown;
    bool isCanMoveCircle;
    bool isZooming;
    float startAngle;

    public void OnPointerDown(Pointer finger)
    {
        isZooming |= ++countPointerDown > 1;
        isCanMoveCircle = true;
        startAngle = AngleOf(finger.WorldPosition);
    }

    public void OnPointerUp(Pointer finger)
    {
        isCanMoveCircle = false;
        if (--countPointerDown > 0) return;
        if (!isZooming) Run(Roll());
        isZooming = false;
    }

    protected override void OnUpdate()
    {
        if (!isCanMoveCircle || Input.Touches is not [var finger]) return;
        var aim = AngleOf(finger.WorldPosition) - startAngle;
        bowling.Angle += Maths.TurnBetween(bowling.Angle, aim) * Maths.Clamp01(speed * Time.Delta);
    }

    float AngleOf(Vec2 point) => (point - bowling.Position).Angle;

    IEnumerable<Wait> Roll()
    {
        GameManager.Instance.BlockUI();
        arrow.Hide();

        // A bigger ball has pushed the point further out, and must not roll out of the picture after it.
        yield return TweenControl.GetInstance().Move(bowling, pointGoing.Position / bowling.Scale.X, RollSeconds);

        var ball = bowling.Require<Bowling>();
        ball.isCanZoom = true;
        var isStrike = ball.listCots.Count == 0;
        Log.Info(isStrike ? "Winer" : "Loser");
        if (isStrike) Verdicts.Tick(pause: 0);
        else Verdicts.Cross();
    }
}
