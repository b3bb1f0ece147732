namespace Trickbox.Game;

/// <summary>Raises a template event each time something comes to touch its trigger and each time it leaves again.</summary>
public sealed class TriggerToggleEvent : Component, ITriggerHandler
{
    public Action? response;

    public void OnTriggerEnter(Collider other) => response?.Invoke();

    public void OnTriggerExit(Collider other) => response?.Invoke();
}
