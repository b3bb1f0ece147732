namespace Level64;

/// <summary>
/// The prize wheel. The spin button always ends in a cross, nudging the wheel past the prize if it would stop there. A hand
/// that turns the wheel itself, and lets go with the prize under the pointer, wins.
/// </summary>
sealed class CircleAround : Component, IPressHandler, IDragHandler
{
    public const float PrizeFrom = 66, PrizeTo = 110;
    const int FewestSteps = 10, MostSteps = 19;
    const float StepDegrees = 53, NudgeDegrees = 60;
    const float FirstStepSeconds = 0.1f, SlowestStepSeconds = 0.8f, SlowingOverSpin = 0.6f;

    public float speed = 5;
    public bool isCanMoveCircle, isCoroutineAllowed = true, _isDrag;
    public int randomValue;
    public float timeInterval, startAngle, startEurles;
    Routine? spin;
    Pointer? finger;

    static TweenControl Tweener => TweenControl.GetInstance();

    /// <summary>Its turn now lies in the prize sector.</summary>
    public bool IsOnPrize => Node.Angle is >= PrizeFrom and <= PrizeTo;

    public void ClickDown()
    {
        if (!isCoroutineAllowed) return;
        isCanMoveCircle = false;
        spin = Run(Spin());
    }

    IEnumerable<Wait> Spin()
    {
        isCoroutineAllowed = false;
        randomValue = Dice.Range(FewestSteps, MostSteps + 1);
        timeInterval = FirstStepSeconds;
        var growth = SlowingOverSpin / randomValue;
        for (var i = 0; i < randomValue; i++)
        {
            if (isCanMoveCircle) yield break;
            var seconds = timeInterval;
            Tweener.LocalRotateFast(Node, Node.Angle + StepDegrees, seconds, () =>
            {
                if (timeInterval < SlowestStepSeconds) timeInterval += growth;
            });
            yield return Wait.Seconds(seconds);
        }
        if (isCanMoveCircle) yield break;
        if (IsOnPrize)
        {
            Log.Info("Quay Them");
            Tweener.LocalRotateFast(Node, Node.Angle + NudgeDegrees, timeInterval);
            yield return Wait.Seconds(timeInterval);
        }
        isCoroutineAllowed = isCanMoveCircle = true;
        Verdicts.Wrong();
    }

    /// <summary>A press stops a running spin where it is, its turn included.</summary>
    public void OnPointerDown(Pointer finger)
    {
        spin?.Stop();
        Tweener.KillTweener(Node);
        this.finger = finger;
        isCoroutineAllowed = isCanMoveCircle = true;
        startAngle = AngleAround(finger.WorldPosition);
        startEurles = Node.Angle > 180 ? Node.Angle - 360 : Node.Angle;
        Log.Info("Start Angle : " + startAngle);
    }

    public void OnDrag(Pointer finger) => _isDrag = true;

    protected override void OnUpdate()
    {
        if (!isCanMoveCircle || !_isDrag || finger is null) return;
        var angle = AngleAround(finger.WorldPosition);
        var target = startEurles + (angle - startAngle);
        if (target > 180) target -= 360;
        Node.Angle += Maths.TurnBetween(Node.Angle, target) * MathF.Min(1, speed * Time.Delta);
    }

    public void OnPointerUp(Pointer finger)
    {
        _isDrag = isCanMoveCircle = false;
        this.finger = null;
        if (!IsOnPrize || !isCoroutineAllowed) return;
        Log.Info("Winer");
        Verdicts.Win(pause: 0);
    }

    float AngleAround(Vec2 point) => MathF.Atan2(point.Y - Node.Position.Y, point.X - Node.Position.X) * (180 / MathF.PI);
}
