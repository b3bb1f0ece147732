namespace Level34;

/// <summary>A hand on a child of its owner. It pulls a matching hand onto itself, owner and all.</summary>
sealed class HandTrigger : Component, ITriggerHandler
{
    public required TriggerElement triggerElement;

    public Node Owner => Node.Parent!;

    public TriggerElement GetTriggerElement() => triggerElement;

    /// <summary>The hand that a collider belongs to, if it is of a kind that this one takes.</summary>
    public HandTrigger? Match(Collider other) =>
        other.Node.Get<HandTrigger>() is { } hand && triggerElement.interactableElements.Contains(hand.GetTriggerElement())
            ? hand
            : null;

    public void StopOwner() => Owner.Get<MovingObject>()?.Enabled = false;

    public void OnTriggerEnter(Collider other)
    {
        if (Match(other) is not { } hand) return;
        hand.Owner.Position += Node.Position - hand.Node.Position;
        hand.Owner.Get<Follower>()?.UpdateObjToFollowPosition();
    }
}
