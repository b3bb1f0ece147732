namespace Level82;

/// <summary>
/// Counts the apples inside the bucket, and wins once all seven are in at the same time and have come to rest. An apple
/// that hops out and back in is counted again, so a bounce costs no more than the wait.
/// </summary>
sealed class Bucket : Component, ITriggerHandler
{
    /// <summary>World units a second, and degrees a second, below which a body has settled.</summary>
    const float StillSpeed = 0.1f, StillTurn = 1;

    public int targetAppleNum = 7;
    public int triggerCount;
    public bool isWon;
    public bool takeEnoughApples;
    public List<Body> triggeredRigidBodies = [];

    public void OnTriggerEnter(Collider other)
    {
        if (isWon || other.Body is not { } body) return;
        triggerCount++;
        triggeredRigidBodies.Add(body);
        if (triggerCount == targetAppleNum) takeEnoughApples = true;
    }

    public void OnTriggerExit(Collider other)
    {
        takeEnoughApples = false;
        triggerCount--;
        TweenControl.GetInstance().KillTween(Node);
    }

    protected override void OnUpdate()
    {
        if (!takeEnoughApples || !triggeredRigidBodies.TrueForAll(IsStill)) return;
        takeEnoughApples = false;
        isWon = true;
        Node.Require<LevelEndedDisplay>().Win(Node);
    }

    static bool IsStill(Body body) => body.Velocity.Length <= StillSpeed && MathF.Abs(body.AngularVelocity) <= StillTurn;
}
