namespace Level67;

/// <summary>One of the dog's pupils: it follows what the dog watches, or circles once the dog is dazed.</summary>
sealed class Eye : Component
{
    public float movementRadius, autoMoveSpeed;
    public bool moveClockwise, canMoveAroundCircle;
    public required Node eyePositionTransform;
    public float moveTimer;

    protected override void OnUpdate()
    {
        if (!canMoveAroundCircle) return;
        var angle = moveTimer * autoMoveSpeed;
        Node.Position = eyePositionTransform.Position + new Vec2(MathF.Cos(angle), MathF.Sin(angle)) * movementRadius;
        moveTimer += moveClockwise ? -Time.Delta : Time.Delta;
    }

    public void LookAt(Vec2 target)
    {
        var centre = eyePositionTransform.Position;
        var towards = target - centre;
        Node.Position = centre + (towards.Length > 0 ? towards.Normalized : Vec2.Zero) * movementRadius;
    }

    public void ResetPosition() => Node.Position = eyePositionTransform.Position;
}
