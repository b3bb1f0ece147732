namespace Level60;

/// <summary>
/// A quick upward stroke over the hat lifts it. The stroke is judged over its last fraction of a second rather than between two
/// drag events, so that an ordinary flick of the mouse counts whatever the frame rate, and a slow drag never does.
/// </summary>
sealed class SwipeupDetector : Component, IDragHandler
{
    const float HatLift = 1, LiftTime = 0.5f;

    /// <summary>How far back the stroke is measured.</summary>
    const float StrokeSpan = 0.25f;

    public float dragDistanceToMoveTortoiseshellUp = 2;
    public float fromAngle, toAngle;
    public required GamePlay gamePlay;
    public required Node backHat, frontHat;
    public Vec2 previousPointerPosition;
    public bool isMovedUp;

    readonly Queue<(float Time, Vec2 At)> _stroke = new();

    public void OnBeginDrag(Pointer finger)
    {
        _stroke.Clear();
        Note(finger.WorldPosition);
    }

    public void OnDrag(Pointer finger)
    {
        if (isMovedUp) return;
        var now = finger.WorldPosition;
        while (_stroke.Count > 1 && _stroke.Peek().Time < Time.Now - StrokeSpan) _stroke.Dequeue();
        previousPointerPosition = _stroke.Peek().At;
        var step = now - previousPointerPosition;
        var angle = MathF.Atan2(step.Y, step.X) * 57.29578f;
        if (step.Length > dragDistanceToMoveTortoiseshellUp && angle > fromAngle && angle < toAngle) Lift(step.Normalized);
        Note(now);
    }

    void Lift(Vec2 direction)
    {
        isMovedUp = true;
        var tweens = TweenControl.GetInstance();
        tweens.Move(backHat, backHat.Position + direction * HatLift, LiftTime);
        tweens.Move(frontHat, frontHat.Position + direction * HatLift, LiftTime, () => gamePlay.SetIsHatMovedUp(true));
    }

    void Note(Vec2 at) => _stroke.Enqueue((Time.Now, at));
}
