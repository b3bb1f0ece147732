namespace Level95;

/// <summary>A thing on the table that beats the kinds its <see cref="TriggerElement"/> lists when the two meet.</summary>
sealed class Element : Component, ITriggerHandler
{
    public required TriggerElement triggerElement;
    public required GamePlay gamePlay;

    protected override void OnBegin() => gamePlay.AddToInteractableObjects(Node);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Element>() is not { } met || !triggerElement.interactableElements.Contains(met.triggerElement)) return;
        met.Node.Destroy();
        gamePlay.RemoveInteractableObject(met.Node);
    }
}
