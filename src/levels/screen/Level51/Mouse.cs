namespace Level51;

/// <summary>Remembers where the mouse came out.</summary>
sealed class Mouse : Component
{
    Vec2 initPosition;

    public Vec2 GetInitPoistion() => initPosition;

    protected override void OnBegin() => initPosition = Node.Position;
}
