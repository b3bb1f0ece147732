namespace Trickbox.Levels;

/// <summary>What a template can say about things that are carried about a world-space level.</summary>
public static class Carrying
{
    /// <summary>Lets the finger carry it about a world-space level, right under the cursor.</summary>
    public static DragObject Carried(this Node node, int id = 0, float growth = 1.1f)
    {
        if (node.Get<Collider>() is null) node.Add(new BoxCollider { Size = Vec2.Max(node.Size, Vec2.All(80)) });
        return node.Add(new DragObject { id = id, enableOffset = false, dragScale = node.Scale * growth });
    }

    /// <summary>Gives a carried thing the place where it belongs, and how near, in world units, it must be dropped.</summary>
    public static DragObject BelongsAt(this DragObject item, Node target, float within = 1)
    {
        item.Node.Add(new CheckDistanceLimit { id = item.id, target = target, limitDistance = within });
        return item;
    }

    /// <summary>Makes a carried thing one that belongs nowhere: it always goes back, and the scene may answer.</summary>
    public static DragObject Useless(this DragObject item, Action? onDropped = null)
    {
        item.onEndDrag = _ =>
        {
            onDropped?.Invoke();
            item.ResetPosAndScale();
        };

        // A win that comes while it is held blocks the drop, and would leave it hanging in the air.
        item.Node.When(() => item is { IsSelected: true, Interactable: false }, item.ResetPosAndScale);
        return item;
    }

    /// <summary>Calls back once it has been picked up. Unlike the drag callbacks, this is not a script's to replace.</summary>
    public static DragObject WhenTaken(this DragObject item, Action action)
    {
        item.Node.When(() => item.IsSelected, action);
        return item;
    }

    /// <summary>Calls back whenever it has been let go and the script has not taken it out of play.</summary>
    public static DragObject WhenRefused(this DragObject item, Action action)
    {
        item.Node.Add(new RefusalWatcher(item, null, action));
        return item;
    }

    /// <summary>Calls back when it has been let go over another thing, and the script has not taken it out of play.</summary>
    public static DragObject WhenRefused(this DragObject item, Node by, Action action)
    {
        item.Node.Add(new RefusalWatcher(item, by, action));
        return item;
    }

    sealed class RefusalWatcher(DragObject item, Node? over, Action action) : Component
    {
        bool wasHeld;

        // By the time of the release the thing has jumped home, so it is the last place where it was held that counts.
        protected override void OnLateUpdate()
        {
            if (wasHeld && item is { IsSelected: false, Enabled: true } && Node.IsAlive) action();
            wasHeld = item.IsSelected && (over is null || over.ActiveInHierarchy && over.WorldRect.Contains(Node.Position));
        }
    }
}
