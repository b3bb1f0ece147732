namespace Level82;

/// <summary>The grass under the tree: an apple that lands on it is bruised, and the picking starts again.</summary>
sealed class LoseChecker : Component, ITriggerHandler
{
    const float DeadStill = 10000;
    const float MarkDelay = 0.1f;

    public required MObject bucket;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Apple>() is not { } apple) return;
        bucket.StopMoving();
        apple.StopMoving();
        apple.Node.Require<Body>().AngularDrag = DeadStill;
        Node.Require<LevelEndedDisplay>().LoseAndReload(Vec2.Zero, MarkDelay);
    }
}
