namespace Level159;

/// <summary>
/// The clock whose hands the player turns. Turning them back, anticlockwise, runs time backwards and the eaten fish grows
/// whole again; turning them forwards undoes that.
/// </summary>
sealed class Clock : Component, IPressHandler, IDragHandler
{
    const float Step = 0.04f;
    const float RadiansToDegrees = 57.29578f;
    const float TopOfTheDial = 300, BottomOfTheDial = 60;

    /// <summary>The least turn that counts as turning back, in degrees in each sixtieth of a second.</summary>
    const float LeastTurn = 2;

    const float JudgedStep = 1 / 60f;

    public required Node hour, minute;
    public required Sprite xuong_ca, ca;
    public float timer;
    public float speed = 5;
    public float time = 1;
    public float startAngleHour, startEurlesHour, startAngleMinute, startEurlesMinute;
    public float eurDelta;
    public bool isDrag, isWin;

    public void OnPointerDown(Pointer finger)
    {
        eurDelta = Node.Angle;
        (startAngleHour, startEurlesHour) = (AngleTo(hour, finger.WorldPosition), Signed(hour.Angle));
        (startAngleMinute, startEurlesMinute) = (AngleTo(minute, finger.WorldPosition), Signed(minute.Angle));
    }

    public void OnDrag(Pointer finger) => isDrag = true;

    public void OnEndDrag(Pointer finger) => isDrag = false;

    /// <summary>
    /// How much a frame of <paramref name="seconds"/> moves the progress when the minute hand went from <paramref name="p"/>
    /// to <paramref name="a"/>. A turn back must beat the least turn as measured over a sixtieth of a second, so that the
    /// frame rate does not decide whether a steady turn counts.
    /// </summary>
    public static float StepOf(float p, float a, float seconds)
    {
        if (p > TopOfTheDial && a < BottomOfTheDial) return Step;
        if (p < BottomOfTheDial && a > TopOfTheDial) return -Step;
        if (a < p) return -Step;
        if (a > p + LeastTurn * seconds / JudgedStep) return Step;
        return 0;
    }

    protected override void OnCreate()
    {
        hour.Angle = Dice.Range(0, 360);
        minute.Angle = Dice.Range(0, 360);
    }

    protected override void OnUpdate()
    {
        if (isWin) return;
        var touches = Input.Touches;
        if (touches.Count == 1 && isDrag)
        {
            var pointer = touches[0].WorldPosition;
            var dt = Time.Delta;
            Turn(hour, startEurlesHour + AngleTo(hour, pointer) - startAngleHour, dt);
            Turn(minute, startEurlesMinute + AngleTo(minute, pointer) - startAngleMinute, dt);

            var a = minute.Angle;
            timer += StepOf(eurDelta, a, dt) * dt * speed;
            eurDelta = a;
            timer = Math.Clamp(timer, 0, 1);

            if (touches[0].Phase == TouchPhase.Moved)
            {
                ca.Color = xuong_ca.Color with { A = timer };
                xuong_ca.Color = xuong_ca.Color with { A = 1 - timer };
            }
        }
        if (timer < 1) return;

        isWin = true;
        Log.Info("Winner");
        Verdicts.Win(pause: 0);
    }

    void Turn(Node hand, float target, float dt)
    {
        if (target > 180) target -= 360;
        var turn = Maths.TurnBetween(hand.Angle, target);
        hand.Angle += turn * Math.Min(1, speed * dt);
    }

    static float AngleTo(Node hand, Vec2 point)
    {
        var to = point - hand.Position;
        return MathF.Atan2(to.Y, to.X) * RadiansToDegrees;
    }

    static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;
}
