namespace Level22;

/// <summary>Moves along its lane to the right for ever, coming in again on the left.</summary>
sealed class MoveForward : Component
{
    const float Overshoot = 2;

    public required Node moveArea;

    /// <summary>World units a second.</summary>
    public float moveSpeed = 10;

    float minXBoundary, maxXBoundary;

    protected override void OnBegin()
    {
        minXBoundary = moveArea.Rect.Min.X - Node.Size.X / 2;
        maxXBoundary = moveArea.Rect.Max.X + Node.Size.X / 2;
    }

    protected override void OnUpdate()
    {
        Node.Position += Vec2.Right.Rotated(Node.WorldAngle) * moveSpeed * Time.Delta;
        if (Node.LocalPosition.X > maxXBoundary + Overshoot) Node.LocalPosition = Node.LocalPosition with { X = minXBoundary };
    }
}
