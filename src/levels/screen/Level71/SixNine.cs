namespace Level71;

/// <summary>
/// The number that reads 6 one way up and 9 the other. Dragging turns it towards the finger; a tap without a drag picks it,
/// with the value it shows.
/// </summary>
sealed class SixNine : Component, IPressHandler, IDragHandler
{
    const float SnapTime = 0.1f, UpsideDown = 180;

    public int value;
    public float speed = 5;
    public float time = 1;
    public bool isCanMoveCircle;
    public bool isDrag;
    public required GamePlay gameLv71;

    Pointer? turning;

    public void OnPointerDown(Pointer finger) => isDrag = false;

    public void OnDrag(Pointer finger)
    {
        turning = finger;
        isCanMoveCircle = isDrag = true;
    }

    public void OnPointerUp(Pointer finger)
    {
        Log.Info("UP");
        isCanMoveCircle = false;
        if (!isDrag)
        {
            gameLv71.CaculateSum(value);
            gameLv71.AddToSquare(Node);
            foreach (var graphic in Node.GetAllInChildren<Graphic>()) graphic.Hit = HitMode.Never;
        }
        TweenControl.GetInstance().LocalRotateFast(Node, IsUpsideDown(Node.Angle) ? UpsideDown : 0, SnapTime);
    }

    /// <summary>The angles at which it reads as a 6: strictly between 130 and 230 degrees either way round.</summary>
    public static bool IsUpsideDown(float angle)
    {
        var a = (angle % 360 + 360) % 360;
        return a > 130 && a < 230;
    }

    protected override void OnUpdate()
    {
        if (!isCanMoveCircle || turning is null) return;
        var toFinger = turning.WorldPosition - Node.Position;
        var aim = MathF.Atan2(toFinger.Y, toFinger.X) * 180 / MathF.PI;
        Node.Angle += Maths.TurnBetween(Node.Angle, aim) * Math.Min(1, speed * Time.Delta);
        value = IsUpsideDown(Node.Angle) ? 6 : 9;
    }
}
