namespace Trickbox.Game;

/// <summary>Runs a task once after a delay, unless its owner is hidden or destroyed first.</summary>
public static class Timer
{
    /// <summary>The task is dropped when the owner is not active and enabled now. It never runs inside this call.</summary>
    public static void Schedule(Component _behaviour, float delay, Action task)
    {
        if (_behaviour.IsActiveAndEnabled) _behaviour.After(delay, task);
    }
}
