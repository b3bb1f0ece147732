namespace Trickbox.Game;

/// <summary>Raises a template event the first time anything enters its trigger.</summary>
public class TriggerEnterEvent : Component, ITriggerHandler
{
    public Action? response;
    public bool isTriggered;

    public void OnTriggerEnter(Collider other)
    {
        if (isTriggered) return;
        isTriggered = true;
        response?.Invoke();
    }
}
