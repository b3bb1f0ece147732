namespace Trickbox.Levels;

/// <summary>A cover is rubbed away with a tool that goes back to its place whenever it is let go.</summary>
public abstract class RubLevel : Component
{
    public required Scratch scratchObj;

    /// <summary>The tool.</summary>
    public DragObject dragObject => scratchObj.dragObject!;

    protected override void OnBegin()
    {
        dragObject.onEndDrag = tool => tool.ResetPosAndScale();
        scratchObj.onCompleteScratch = scratch =>
        {
            scratch.Node.Destroy();
            OnCompleteScratch();
        };
    }

    /// <summary>Called once; the rub is over by then.</summary>
    protected abstract void OnCompleteScratch();
}
