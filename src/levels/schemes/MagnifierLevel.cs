namespace Trickbox.Levels;

/// <summary>
/// A magnifier is moved over the scene until its lens lies on something hidden. Let go before that, it jumps back.
/// </summary>
public abstract class MagnifierLevel(float reach) : Component
{
    /// <summary>The magnifier.</summary>
    public required DragObject dragObject;

    /// <summary>The middle of its lens.</summary>
    public required Node tranScan;

    protected bool IsFound { get; private set; }

    /// <summary>What the lens must come within reach of, in world units.</summary>
    protected abstract Node Sought { get; }

    protected override void OnBegin()
    {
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

    protected virtual void OnHeld(bool isHeld) { }

    /// <summary>The usual look of a held magnifier: its frame shrinks to <paramref name="heldScale"/> and its lens shows.</summary>
    protected void PoseHeld(bool isHeld, float heldScale)
    {
        var parts = dragObject.Node.Children;
        parts[0].Scale = Vec2.All(isHeld ? heldScale : 1);
        parts[1].Active = isHeld;
    }

    protected abstract void OnFound();
}
