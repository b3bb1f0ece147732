namespace Level19;

/// <summary>Responds whenever something comes within reach.</summary>
sealed class HandTrigger : Component, ITriggerHandler
{
    public Action? triggerResponse;

    public void OnTriggerEnter(Collider other) => triggerResponse?.Invoke();
}
