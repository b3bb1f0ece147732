namespace Level34;

/// <summary>Joins its owner to the owner of a matching hand. If the one is stuck fast, so is the other from then on.</summary>
sealed class LinkingObject : Component, ITriggerHandler
{
    public HandTrigger? linkedObject;

    public void StopLinkedObject() => linkedObject?.StopOwner();

    public void OnTriggerEnter(Collider other)
    {
        linkedObject = other.Node.Get<HandTrigger>();
        var own = Node.Require<HandTrigger>();
        if (own.Match(other) is not { } hand) return;

        own.Owner.Get<Follower>()?.ConnectWithOther();
        hand.Owner.Get<Follower>()?.ConnectWithOther();
        if (own.Owner.Get<MovingObject>() is { Enabled: false }) StopLinkedObject();
    }
}
