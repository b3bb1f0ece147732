namespace Level90;

/// <summary>The car that takes fuel: whatever reaches it makes it faster, with a gulp.</summary>
sealed class CarTrigger : Component, ITriggerHandler
{
    const float Boost = 2.5f;

    MoveRight movement = null!;

    public void OnTriggerEnter(Collider other)
    {
        movement.SetMoveSpeed(movement.MoveSpeed * Boost);
        Tweens.Sequence(Node)
            .Append(Node.ScaleTo(0.9f, 0.1f))
            .Join(other.Node.ScaleTo(0, 0.2f))
            .Append(Node.ScaleTo(1.1f, 0.2f))
            .Append(Node.ScaleTo(1, 0.1f));
    }

    protected override void OnCreate() => movement = Node.Require<MoveRight>();
}
