namespace Trickbox.Levels;

/// <summary>Items go to their targets in the order of their ids; any other drop jumps back.</summary>
public abstract class DragInTurnLevel : Component
{
    public required List<DragObject> dragObjects;

    /// <summary>The id of the item whose turn it is.</summary>
    public int currentId;

    protected override void OnBegin()
    {
        foreach (var item in dragObjects) item.onEndDrag = OnEndDrag;
    }

    /// <summary>Runs while <see cref="currentId"/> is still this item's.</summary>
    protected abstract void OnPlaced(DragObject item);

    void OnEndDrag(DragObject item)
    {
        if (item.id != currentId || !item.Node.Require<CheckDistanceLimit>().CheckDistanceTarget())
        {
            item.ResetPosAndScale();
            return;
        }

        OnPlaced(item);
        currentId++;
    }
}
