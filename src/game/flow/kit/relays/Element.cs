namespace Trickbox.Game;

/// <summary>Raises a template event when it meets an element of a kind that its own kind reacts to.</summary>
public sealed class Element : Component, ITriggerHandler
{
    public Action? evt;
    public required TriggerElement triggerElement;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Element>() is not { } met || !triggerElement.interactableElements.Contains(met.triggerElement)) return;
        Log.Info($"Trigger: {Node.Name}");
        evt?.Invoke();
    }
}
