namespace Trickbox.Game;

/// <summary>Answers a <see cref="GameEvent"/> for as long as it is enabled.</summary>
public sealed class EventListener : Component
{
    public required GameEvent gameEvent;
    public Action? response;

    public void OnNotify() => response?.Invoke();

    protected override void OnEnable() => gameEvent.Register(this);

    protected override void OnDisable() => gameEvent.Unregister(this);
}
