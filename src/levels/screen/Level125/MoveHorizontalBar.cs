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

    /// <summary>Where the finger has been lately, with when.</summary>
    readonly Queue<(float Time, Vec2 At)> trail = new();

    Pointer? finger;

    public void OnPointerDown(Pointer finger) => (this.finger, initialPointerDownPos) = (finger, finger.Position);

    public void OnBeginDrag(Pointer finger)
    {
        prePos = finger.WorldPosition;
        trail.Clear();
        trail.Enqueue((Time.Now, prePos));
    }

    public void OnDrag(Pointer finger)
    {
        var p = finger.WorldPosition;
        while (trail.Count > 1 && Time.Now - trail.Peek().Time > SwipeSpan) trail.Dequeue();
        var from = trail.Count > 0 ? trail.Peek().At : prePos;
        Remember(p);
        if (isMoving || !IsSwipe(from, p, finger)) return;

        isMoving = true;
        trail.Clear();
        Remember(p);
        var leftwards = p.X < from.X;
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

    bool IsSwipe(Vec2 from, Vec2 p, Pointer finger)
    {
        var angle = MathF.Abs(float.RadiansToDegrees(MathF.Atan2(p.Y - from.Y, p.X - from.X)));
        var level = angle <= MaxAngleFromLevel || 180 - angle <= MaxAngleFromLevel;
        return (MathF.Abs(p.X - from.X) >= swipeMagToMove && level)
            || MathF.Abs(finger.Position.X - initialPointerDownPos.X) >= Camera.Main.ScreenSize.X / 2;
    }

    void Remember(Vec2 p)
    {
        prePos = p;
        trail.Enqueue((Time.Now, p));
    }
}
