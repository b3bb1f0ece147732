namespace Level84;

/// <summary>
/// Speed lines that keep behind their apple, so a still picture tells a falling apple from a rising one. They show only
/// while wholly inside the apple's flight area, never over the frame's edge.
/// </summary>
sealed class Trail(float gap) : Component
{
    protected override void OnLateUpdate()
    {
        if (Node.Parent?.Get<Fruit>() is not { } apple) return;
        Node.LocalPosition = -apple.moveDirection * gap;
        var drawn = Node.WorldRect;
        Node.Require<Sprite>().Enabled = apple.flight is not { } area || (area.Contains(drawn.Min) && area.Contains(drawn.Max));
    }
}
