namespace Level36;

/// <summary>A runner, who goes to the right at a steady speed.</summary>
sealed class MoveForward : Component
{
    public float moveSpeed;
    public Body rigidBody = null!;
    public Vec2 currentVelocity;

    public void StopMoving() => (currentVelocity, rigidBody.Velocity) = (rigidBody.Velocity, Vec2.Zero);

    public void ContinueMoving() => rigidBody.Velocity = currentVelocity;

    protected override void OnCreate() => rigidBody = Node.Require<Body>();

    protected override void OnBegin() => rigidBody.Velocity = currentVelocity = (moveSpeed, 0);
}
