namespace Trickbox.Levels;

/// <summary>
/// A magnifier is moved over the scene until its lens lies on something hidden. Let go before that, it jumps back.
/// </summary>
public abstract class MagnifierLevel(float reach) : Component
{
    /// <summary>The size of the magnifier's frame while it is held.</summary>
    public const float HeldScale = 0.72f;

    /// <summary>The magnifier.</summary>
    public required DragObject dragObject;

    /// <summary>The middle of its lens.</summary>
    public required Node tranScan;

    protected bool IsFound { get; private set; }

    /// <summary>What the lens must come within reach of, in world units.</summary>
    protected abstract Node Sought { get; }

    protected override void OnBegin()
    {
        LevelCommon.levelCommon.isWin = false;
        dragObject.onBeginDrag = _ => OnHeld(true);
        dragObject.onDrag = _ =>
        {
            if (IsFound || tranScan.DistanceTo(Sought) > reach) return;
            IsFound = true;
            OnFound();
        };
        dragObject.onEndDrag = magnifier =>
        {
            if (IsFound) return;
            magnifier.ResetPosAndScale();
            OnHeld(false);
        };
    }

    /// <summary>While a magnifier is held, its frame shrinks and its lens shows; let go, both are put back.</summary>
    public static void PoseHeld(DragObject magnifier, bool isHeld)
    {
        var parts = magnifier.Node.Children;
        parts[0].Scale = Vec2.All(isHeld ? HeldScale : 1);
        parts[1].Active = isHeld;
    }

    protected virtual void OnHeld(bool isHeld) => PoseHeld(dragObject, isHeld);

    protected abstract void OnFound();
}
