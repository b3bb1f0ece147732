namespace Trickbox.Game;

/// <summary>Counts the finished steps of a puzzle that several props share.</summary>
public sealed class ActionCount : Component
{
    public int TargetActionNum = 2;
    public int CurrentFinishedAction;

    /// <summary>For the props' own use; the count ignores it.</summary>
    public bool isBlocked;

    public bool IsFinished() => CurrentFinishedAction == TargetActionNum;
}
