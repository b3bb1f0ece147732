namespace Level36;

/// <summary>The shell comes off at a fast upward flick, and at nothing slower.</summary>
sealed class MoveUpTortoiseshell : Component, IDragHandler
{
    const float LiftDistance = 1.2f, LiftTime = 0.75f;

    /// <summary>World units within one drag step.</summary>
    public float dragDistanceToMoveTortoiseshellUp = 2;

    /// <summary>Degrees from straight up.</summary>
    public float allowedDragAngle = 20;

    public bool isMovedUp;

    Vec2 previousDragPosition;

    public void OnBeginDrag(Pointer finger) => previousDragPosition = finger.WorldPosition;

    public void OnDrag(Pointer finger)
    {
        var step = finger.WorldPosition - previousDragPosition;
        previousDragPosition = finger.WorldPosition;
        if (isMovedUp || step.Length <= dragDistanceToMoveTortoiseshellUp) return;
        if (MathF.Abs(Maths.TurnBetween(Vec2.Up.Angle, step.Angle)) >= allowedDragAngle) return;

        isMovedUp = true;
        Node.SetParent(Node.Parent!.Parent);
        TweenControl.GetInstance().Move(Node, Node.Position + step.Normalized * LiftDistance, LiftTime);
    }
}
