namespace Level51;

/// <summary>Answers the first time that one particular thing leaves its trigger.</summary>
sealed class TriggerExitEventForGivenObj : Component, ITriggerHandler
{
    public Action? response;
    public required Node objToTrigger;
    public bool isTriggered;

    public void OnTriggerExit(Collider other)
    {
        if (isTriggered || other.Node != objToTrigger) return;
        isTriggered = true;
        response?.Invoke();
    }
}
