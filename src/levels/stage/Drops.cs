namespace Trickbox.Levels;

/// <summary>Lets a scene answer drops that the level's script merely sends back.</summary>
public static class Drops
{
    /// <summary>Calls back when a carried thing has been let go over another, and the script has not taken it away.</summary>
    public static DragObject WhenRefusedBy(this DragObject item, Node other, Action action)
    {
        item.Node.Add(new RefusalWatcher(item, other, action));
        return item;
    }

    sealed class RefusalWatcher(DragObject item, Node other, Action action) : Component
    {
        bool wasOver;

        // By the time of the release the thing has jumped home, so it is the last place where it was held that counts.
        protected override void OnLateUpdate()
        {
            if (wasOver && !item.IsSelected && Node.IsAlive) action();
            wasOver = item.IsSelected && other.ActiveInHierarchy && other.WorldRect.Contains(Node.Position);
        }
    }
}
