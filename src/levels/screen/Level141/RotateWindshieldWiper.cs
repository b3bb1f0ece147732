namespace Level141;

/// <summary>
/// The lever on the machine's side. It follows the finger round its pivot, clockwise only and by 60 degrees at most, and
/// brews once it is let go pulled down by 10 degrees or more.
/// </summary>
sealed class RotateWindshieldWiper : Component, IPressHandler
{
    /// <summary>Angles as the lever reads them back, 0 to 360 anticlockwise: beyond these it is held at its stops.</summary>
    const float TopStop = 0, BottomStop = 300, Halfway = 150;

    /// <summary>The pull that counts: from 10 to 60 degrees clockwise.</summary>
    const float PulledFrom = 300, PulledTo = 350;

    const float ReturnTime = 0.5f;

    public float startAngle;
    public float speed = 5;
    public bool isPointerDown;
    public bool isOk;
    public required GamePlay gamePlay;

    Pointer? finger;

    public void OnPointerDown(Pointer finger)
    {
        (isPointerDown, this.finger) = (true, finger);
        startAngle = AngleTo(finger.WorldPosition);
    }

    public void OnPointerUp(Pointer finger)
    {
        isPointerDown = false;
        var angle = Node.WorldAngle;
        if (isOk || angle < PulledFrom || angle > PulledTo) return;
        isOk = true;
        TweenControl.GetInstance().LocalRotateFast(Node, 0, ReturnTime);
        gamePlay.ShowScene2();
    }

    protected override void OnUpdate()
    {
        if (!isPointerDown || isOk || finger is null) return;
        var now = Node.WorldAngle;
        var target = AngleTo(finger.WorldPosition);
        var angle = Maths.WrapAngle(now + Maths.TurnBetween(now, target) * Math.Min(1, speed * Time.Delta));
        Node.WorldAngle = angle switch
        {
            > Halfway and < BottomStop => BottomStop,
            > TopStop and <= Halfway => TopStop,
            _ => angle,
        };
    }

    float AngleTo(Vec2 point)
    {
        var toPoint = point - Node.Position;
        return MathF.Atan2(toPoint.Y, toPoint.X) * (180 / MathF.PI);
    }
}
