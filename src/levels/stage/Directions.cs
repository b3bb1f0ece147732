namespace Trickbox.Levels;

/// <summary>What a template can say about a thing it has placed. Those that return the node can be chained.</summary>
public static class Directions
{
    public static Node Hidden(this Node node) => node.Where(n => n.Hide());
    public static Node Tagged(this Node node, string tag) => node.Where(n => n.Tag = tag);
    public static Node Tilted(this Node node, float degrees) => node.Where(n => n.Angle = degrees);
    public static Node Tinted(this Node node, Color color) => node.Where(n => n.SetTint(color));
    public static Node Flipped(this Node node) => node.Where(n => n.Require<Sprite>().FlipX = true);

    /// <summary>Sorts in front of all with a lower order; things are at 0, and at 10 while they are carried.</summary>
    public static Node InFront(this Node node, int order = 1) => node.Where(n => n.Order = order);

    /// <summary>Moves the point it turns and grows about, as fractions of its rectangle, without moving the picture.</summary>
    public static Node HingedAt(this Node node, Vec2 fraction) => node.Where(n =>
    {
        n.LocalPosition += (fraction - n.Pivot) * n.Size;
        n.Pivot = fraction;
    });

    /// <summary>Shields what lies behind it from the pointer, though it does nothing itself.</summary>
    public static Node Blocking(this Node node) => node.Where(n => n.Require<Graphic>().Hit = HitMode.Solid);

    public static Node SeenOnlyThroughLens(this Node node) => node.Where(n => n.Masking = Masking.Inside);
    public static Node HiddenByLens(this Node node) => node.Where(n => n.Masking = Masking.Outside);

    public static Node OnClick(this Node node, Action action) => node.With(new ClickEvents(action));
    public static Node OnPress(this Node node, Action? down, Action? up = null) => node.With(new PressEvents { Down = down, Up = up });

    /// <summary>Gives it a trigger box over a share of its rectangle, which meets only those things if any are named.</summary>
    public static Node Trigger(this Node node, float share = 0.8f, params Node[] touchesOnly)
    {
        var collider = node.Add(new BoxCollider { Size = node.Size * share });
        if (touchesOnly.Length > 0) collider.TouchesOnly(touchesOnly);
        return node;
    }

    /// <summary>Calls back whenever it comes to touch another thing. Either is given a trigger box if it has no collider.</summary>
    public static Node OnTouching(this Node node, Node other, Action action)
    {
        if (other.Get<Collider>() is null) other.Trigger();
        if (node.Get<Collider>() is null) node.Trigger();
        return node.With(new TouchListener(other, action));
    }

    /// <summary>Lets the pointer drag it about a screen-space level.</summary>
    public static Node Draggable(this Node node, bool returns = false) =>
        node.With(new MObject { returnToInitialPosition = returns, constrainToDragArea = true });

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
        item.Node.Add(new Watcher(() => item.IsSelected, action));
        return item;
    }

    /// <summary>Calls back when it has been let go and the script has not taken it out of play.</summary>
    public static DragObject WhenRefused(this DragObject item, Action action)
    {
        var wasTaken = false;
        item.Node.Add(new Watcher(() => wasTaken && item is { IsSelected: false, Enabled: true }, action));
        return item.WhenTaken(() => wasTaken = true);
    }

    /// <summary>Calls back whenever a condition comes true, for as long as the node is shown.</summary>
    public static Node When(this Node node, Func<bool> condition, Action action) => node.With(new Watcher(condition, action));

    /// <summary>Calls back whenever a script shows it, so that the scene can react to what the script does.</summary>
    public static Node WhenShown(this Node node, Action action) => node.With(new Watcher(() => true, action));

    /// <summary>Rocks it once, with a pop, as an answer to a click.</summary>
    public static void Wobble(this Node node)
    {
        if (Tweens.IsTweening(node)) return;
        node.PunchAngle(9, 0.45f);
        Sound.instance.Play(Sfx.Pop);
    }

    static Node Where(this Node node, Action<Node> change)
    {
        change(node);
        return node;
    }

    sealed class TouchListener(Node partner, Action action) : Component, ITriggerHandler
    {
        public void OnTriggerEnter(Collider other)
        {
            if (other.Node.IsWithin(partner)) action();
        }
    }

    sealed class Watcher(Func<bool> condition, Action action) : Component
    {
        bool held;

        protected override void OnDisable() => held = false;

        protected override void OnLateUpdate()
        {
            var before = held;
            held = condition();
            if (held && !before) action();
        }
    }
}
