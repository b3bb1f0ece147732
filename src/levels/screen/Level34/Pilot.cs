namespace Level34;

/// <summary>Falls for good when he is dropped, unless something has got hold of him.</summary>
sealed class Pilot : Component
{
    public float dropSpeed = 10;

    bool isDropped;

    public bool IsDropped() => isDropped;

    public void Drop() => isDropped |= Node.Get<MovingObject>() is { Enabled: true };

    protected override void OnUpdate()
    {
        if (isDropped) Node.Position += Vec2.Down.Rotated(Node.WorldAngle) * (dropSpeed * Time.Delta);
    }
}
