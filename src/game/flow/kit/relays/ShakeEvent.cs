namespace Common;

/// <summary>Raises a template event the first time the phone is shaken hard enough.</summary>
public sealed class ShakeEvent : Component
{
    /// <summary>In g; a phone at rest reads 1.</summary>
    public required float triggerMignitude;

    public Action? evt;

    bool isHappened;

    protected override void OnUpdate()
    {
        if (isHappened || Input.Acceleration.Length() < triggerMignitude) return;
        isHappened = true;
        evt?.Invoke();
    }
}
