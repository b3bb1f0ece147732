namespace Trickbox.Game;

/// <summary>An event that is raised without knowing who listens.</summary>
public sealed class GameEvent
{
    readonly List<EventListener> eventListeners = [];

    public void Register(EventListener listener)
    {
        if (!eventListeners.Contains(listener)) eventListeners.Add(listener);
    }

    public void Unregister(EventListener listener) => eventListeners.Remove(listener);

    /// <summary>Tells the newest listener first. A response may take any listener away.</summary>
    public void NotifyAll()
    {
        foreach (var listener in Enumerable.Reverse(eventListeners).ToList())
        {
            if (listener.IsAlive && eventListeners.Contains(listener)) listener.OnNotify();
        }
    }
}
