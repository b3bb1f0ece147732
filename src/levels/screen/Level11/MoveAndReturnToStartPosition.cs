namespace Level11;

/// <summary>Trails the finger, and springs back to where it began when it is let go.</summary>
sealed class MoveAndReturnToStartPosition : Component, IPressHandler, IDragHandler
{
    const float TrailSeconds = 0.1f;

    /// <summary>In world units a second.</summary>
    const float ReturnSpeed = 30;

    Vec2 initialPosition;
    bool hasSetInitialPosition;
    Vec2 objectToMouseVector;

    public void OnPointerDown(Pointer finger)
    {
        Tweens.Kill(Node);
        objectToMouseVector = finger.WorldPosition - Node.Position;
    }

    public void OnDrag(Pointer finger)
    {
        Tweens.Kill(Node);
        Node.MoveTo(finger.WorldPosition - objectToMouseVector, TrailSeconds);
    }

    public void OnPointerUp(Pointer finger)
    {
        Tweens.Kill(Node);
        Node.MoveTo(initialPosition, ReturnSpeed).BySpeed();
    }

    protected override void OnUpdate()
    {
        if (!hasSetInitialPosition) (initialPosition, hasSetInitialPosition) = (Node.Position, true);
    }
}
