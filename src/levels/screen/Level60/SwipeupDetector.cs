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

    readonly PointerTrail trail = new(StrokeSpan);

    public void OnBeginDrag(Pointer finger)
    {
        previousPointerPosition = finger.WorldPosition;
        trail.Restart(previousPointerPosition);
    }

    public void OnDrag(Pointer finger)
    {
        if (isMovedUp) return;
        var stroke = trail.Extend(finger.WorldPosition);
        previousPointerPosition = stroke.From;
        if (stroke.Length > dragDistanceToMoveTortoiseshellUp && stroke.Angle > fromAngle && stroke.Angle < toAngle)
            Lift(stroke.Delta.Normalized);
    }

    void Lift(Vec2 direction)
    {
        isMovedUp = true;
        var tweens = TweenControl.GetInstance();
        tweens.Move(backHat, backHat.Position + direction * HatLift, LiftTime);
        tweens.Move(frontHat, frontHat.Position + direction * HatLift, LiftTime, () => gamePlay.SetIsHatMovedUp(true));
    }
}
