/*
 * Compares the TriggerElement of whatever it meets with its own list and calls response on the
 * first match; an empty list matches nothing.
 */
namespace Level7;

/// <summary>Responds, once, to meeting an element that it matches.</summary>
sealed class TriggerElement : Component, ITriggerHandler
{
    public List<TriggerElement> validTriggerElement = [];
    public Action? response;

    bool hasTriggered;

    public void OnTriggerEnter(Collider other)
    {
        if (hasTriggered || other.Node.Get<TriggerElement>() is not { } met || !validTriggerElement.Contains(met)) return;
        hasTriggered = true;
        response?.Invoke();
    }
}
