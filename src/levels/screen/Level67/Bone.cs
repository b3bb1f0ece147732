namespace Level67;

/// <summary>
/// The bone, shaken up and down in place. Quick reversals of direction count; three of them daze the dog. Each step is
/// judged over the last fraction of a second of movement rather than between two drag events, so an ordinary stroke of
/// the mouse counts whatever the frame rate.
/// </summary>
sealed class Bone : Component, IDragHandler
{
    public enum DragDirection { UP, DOWN, NONE }

    const int CountsToStun = 3;
    const float HomeSeconds = 0.3f;

    /// <summary>How far back a step is measured.</summary>
    const float StrokeSpan = 0.25f;

    public float dragDistanceThreshold, validDragInterval;
    public required Dog dog;
    public Vec2 previousPoiterPosition;
    public int validDragCount;
    /// <summary>Long ago at the start, so the first step of a shake only starts its clock, however soon it comes.</summary>
    public float firstValidDragTime = float.NegativeInfinity;
    public DragDirection firstValidDragDirection = DragDirection.NONE;
    public bool isFinished;

    readonly PointerTrail trail = new(StrokeSpan);
    Vec2 home, grip;

    protected override void OnBegin() => home = Node.LocalPosition;

    public void OnBeginDrag(Pointer finger)
    {
        Node.BringToFront();
        previousPoiterPosition = finger.WorldPosition;
        grip = Node.Position - finger.WorldPosition;
        trail.Restart(finger.WorldPosition);
    }

    public void OnDrag(Pointer finger)
    {
        Node.Position = finger.WorldPosition + grip;
        if (isFinished) return;
        dog.LookAt(Node.Position);
        var stroke = trail.Extend(finger.WorldPosition);
        previousPoiterPosition = stroke.From;
        if (stroke.Length > dragDistanceThreshold) Step(stroke.To);
    }

    public void OnEndDrag(Pointer finger) => Node.MoveLocalTo(home, HomeSeconds);

    void Step(Vec2 at)
    {
        var direction = at.Y > previousPoiterPosition.Y ? DragDirection.UP : DragDirection.DOWN;
        if (firstValidDragDirection == direction) return;
        firstValidDragDirection = direction;
        // A counted step starts its measure afresh, so one long stroke is one step.
        trail.Restart(at);
        if (Time.Now - firstValidDragTime < validDragInterval) validDragCount++;
        else firstValidDragTime = Time.Now;
        if (validDragCount < CountsToStun) return;
        isFinished = true;
        dog.Stun();
    }
}
