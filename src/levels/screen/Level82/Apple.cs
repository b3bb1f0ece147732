namespace Level82;

/// <summary>Hangs until it is tapped, then falls; the first bucket it drops into keeps it.</summary>
sealed class Apple : Component, IPressHandler, ITriggerHandler
{
    public required Node bucket;
    public bool isTriggered;

    Body Body => Node.Require<Body>();

    public void OnPointerDown(Pointer finger) => Body.IsKinematic = false;

    public void OnTriggerEnter(Collider other)
    {
        if (isTriggered || other.Node.Get<Bucket>() is null) return;
        isTriggered = true;
        Node.SetParent(bucket);
    }

    public void StopMoving()
    {
        Body.IsKinematic = true;
        Body.Velocity = Vec2.Zero;
    }
}
