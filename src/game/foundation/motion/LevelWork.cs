namespace Trickbox.Game;

/// <summary>Makes sure that nothing a level has started goes on once the level is gone.</summary>
public static class LevelWork
{
    /// <summary>
    /// Drops, without their callbacks, all delayed calls, value tweens, timed moves and fades, smoke and the countdown.
    /// What belongs to a dialog goes on, and so do coin and piece flights.
    /// </summary>
    public static void Cancel()
    {
        Singleton<TweenControl>.Current?.CancelLevelWork();
        Singleton<MonoUtils>.Current?.CancelLevelWork();
    }

    /// <summary>Whether work on this node, living or destroyed, is the level's. Only levels and dialogs start any.</summary>
    internal static bool Includes(Node? subject) => subject?.GetInParents<Dialog>() is null;
}
