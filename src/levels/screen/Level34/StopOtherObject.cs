namespace Level34;

/// <summary>Holds fast the owner of a matching hand, and whatever hangs on <see cref="linkingObject"/>.</summary>
sealed class StopOtherObject : Component, ITriggerHandler
{
    public LinkingObject? linkingObject;

    public void OnTriggerEnter(Collider other)
    {
        if (Node.Require<HandTrigger>().Match(other) is not { } hand) return;
        hand.StopOwner();
        linkingObject?.StopLinkedObject();
    }
}
