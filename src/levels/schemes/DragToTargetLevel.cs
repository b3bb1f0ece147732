namespace Trickbox.Levels;

/// <summary>
/// Each item has a target, hidden at first. Dropped near it, the item goes and the target shows; elsewhere it jumps back.
/// </summary>
public abstract class DragToTargetLevel(float radius) : Component
{
    public required List<DragObject> dragObjects;

    /// <summary>One for each item, in the same order.</summary>
    public required List<Node> target;

    /// <summary>In world units.</summary>
    public float radius = radius;

    public int countDragDone;

    protected bool AllPlaced => countDragDone == dragObjects.Count;

    protected override void OnBegin()
    {
        foreach (var item in dragObjects) (item.onBeginDrag, item.onDrag, item.onEndDrag) = (OnHeld, OnHeld, OnEndDrag);
        target.ForEach(place => place.Hide());
    }

    /// <summary>At the pick-up and after every move.</summary>
    protected virtual void OnHeld(DragObject item) { }

    /// <summary>What a drop is measured to.</summary>
    protected virtual Node GoalOf(int index) => target[index];

    /// <summary>A further rule for an item that has been dropped near enough.</summary>
    protected virtual bool Accepts(DragObject item) => true;

    protected abstract void OnPlaced(int index);

    protected virtual void SendBack(DragObject item) => item.ResetPosAndScale();

    void OnEndDrag(DragObject item)
    {
        var index = dragObjects.IndexOf(item);
        if (item.Node.DistanceTo(GoalOf(index)) > radius || !Accepts(item))
        {
            SendBack(item);
            return;
        }

        item.Node.Hide();
        target[index].Show();
        countDragDone++;
        OnPlaced(index);
    }
}
