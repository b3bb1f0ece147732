namespace Level129;

/// <summary>Raises its action the first time it meets the <see cref="Girl"/>.</summary>
sealed class BottomHatTrigger : Component, ITriggerHandler
{
    public Action? winAction;

    bool isTriggered;

    public void OnTriggerEnter(Collider other)
    {
        if (isTriggered || other.Node.Get<Girl>() is null) return;
        isTriggered = true;
        winAction?.Invoke();
    }
}
