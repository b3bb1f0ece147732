namespace Level125;

/// <summary>
/// A strip of pages, the middle one on screen, turned a page at a time by a sideways swipe. A swipe is judged over the last
/// moment of movement rather than between two drag events, which come once a step and may be only a few pixels apart.
/// </summary>
sealed class MoveHorizontalBar : Component, IPressHandler, IDragHandler
{
    const float MaxAngleFromLevel = 55, TurnTime = 1;

    /// <summary>How far back a swipe is measured, in seconds.</summary>
    const float SwipeSpan = 0.2f;

    /// <summary>In world units.</summary>
    public float swipeMagToMove = 1;

    public required Node leftGroup, rightGroup;
    public Vec2 prePos;
    public Vec2 initialPointerDownPos;
    public bool isMoving;
    public float screenWidth;
    public int currentGroup = 2;
    public int totalGroup = 3;
    public bool isRectTranSetPos;

    readonly PointerTrail trail = new(SwipeSpan);

    Pointer? finger;

    public void OnPointerDown(Pointer finger) => (this.finger, initialPointerDownPos) = (finger, finger.Position);

    public void OnBeginDrag(Pointer finger)
    {
        prePos = finger.WorldPosition;
        trail.Restart(prePos);
    }

    public void OnDrag(Pointer finger)
    {
        var stroke = trail.Extend(prePos = finger.WorldPosition);
        if (isMoving || !IsSwipe(stroke, finger)) return;

        isMoving = true;
        trail.Restart(prePos);
        var leftwards = stroke.Delta.X < 0;
        if (leftwards ? currentGroup == totalGroup : currentGroup == 1)
        {
            isMoving = false;
            return;
        }
        currentGroup += leftwards ? 1 : -1;
        var target = Node.AnchoredPosition + (leftwards ? -screenWidth : screenWidth, 0);
        TweenControl.GetInstance().MoveRect(Node, target, TurnTime, () =>
        {
            if (this.finger is { } held) initialPointerDownPos = held.Position;
            isMoving = false;
        });
    }

    protected override void OnUpdate()
    {
        if (isRectTranSetPos) return;
        isRectTranSetPos = true;
        screenWidth = Node.Parent!.Size.X;
        leftGroup.AnchoredPosition = (-screenWidth, 0);
        rightGroup.AnchoredPosition = (screenWidth, 0);
    }

    bool IsSwipe(Stroke stroke, Pointer finger)
    {
        var angle = MathF.Abs(stroke.Angle);
        var level = angle <= MaxAngleFromLevel || 180 - angle <= MaxAngleFromLevel;
        return (MathF.Abs(stroke.Delta.X) >= swipeMagToMove && level)
            || MathF.Abs(finger.Position.X - initialPointerDownPos.X) >= Camera.Main.ScreenSize.X / 2;
    }
}
