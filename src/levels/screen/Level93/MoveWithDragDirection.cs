namespace Level93;

/// <summary>
/// Stays put under slow drags, however far; a fast flick knocks it out of its holder and it slides a little way along the
/// flick. Fast means far within a short span of time, since a mouse moves only a few pixels between two steps.
/// </summary>
sealed class MoveWithDragDirection : Component, IDragHandler
{
    const float SlideDistance = 1.2f, SlideTime = 0.75f;

    /// <summary>The seconds over which a flick is measured.</summary>
    public const float FlickSpan = 0.15f;

    public float dragThreshold = 2;
    public Action? response;
    public Vec2 previousDragPosition;
    public bool isMovedUp;

    readonly PointerTrail trail = new(FlickSpan);

    public void OnBeginDrag(Pointer finger)
    {
        previousDragPosition = finger.WorldPosition;
        trail.Restart(previousDragPosition);
    }

    public void OnDrag(Pointer finger)
    {
        var stroke = trail.Extend(finger.WorldPosition);
        previousDragPosition = stroke.To;
        if (isMovedUp || stroke.Length <= dragThreshold) return;

        isMovedUp = true;
        var direction = stroke.Delta.Normalized;
        if (Node.Parent?.Parent is { } grandparent)
        {
            Node.SetParent(grandparent);
            Node.SiblingIndex = grandparent.Children.Count - 2;
        }
        response?.Invoke();
        TweenControl.GetInstance().Move(Node, Node.Position + direction * SlideDistance, SlideTime);
    }
}
