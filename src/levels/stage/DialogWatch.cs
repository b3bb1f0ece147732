namespace Trickbox.Levels;

/// <summary>
/// Tells a level when dialogs begin and cease to cover it. It looks rather than listens, because one dialog can close over
/// another, and a level can load behind one that is already open.
/// </summary>
sealed class DialogWatch(Action covered, Action uncovered) : Component
{
    bool isCovered;

    protected override void OnUpdate()
    {
        if (DialogController.AnyShowing == isCovered) return;
        isCovered = !isCovered;
        (isCovered ? covered : uncovered)();
    }
}
