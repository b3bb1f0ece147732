using System.Runtime.InteropServices;

namespace Trickbox.Engine;

/// <summary>
/// An object of the scene: a name, a place in the tree, a transform with a rectangle, and components that give it a look and
/// a behaviour. This file holds the tree; the transform and the inherited drawing state have their own.
/// </summary>
public sealed partial class Node : IMortal
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Node? parent;
    bool active = true;
    bool activeInHierarchy;

    /// <summary>Makes an active node under <paramref name="parent"/>, or at the top of the current scene.</summary>
    public Node(string name, Node? parent = null) : this(name, parent, active: true) { }

    Node(string name, Node? parent, bool active)
    {
        Name = name;
        World = parent?.World ?? World.Current;
        this.parent = parent ?? World.Root;
        this.parent.children.Add(this);
        this.active = active;
        activeInHierarchy = active && this.parent.activeInHierarchy;
        if (!this.parent.IsAlive) Destroy();
    }

    /// <summary>The hidden node above all top-level nodes.</summary>
    internal Node(World world) => (Name, World, activeInHierarchy) = ("", world, true);

    public World World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>False from the moment the node or an ancestor is destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Null for a top-level node.</summary>
    public Node? Parent => parent == World.Root ? null : parent;

    /// <summary>In sibling order, which is back to front. A destroyed child stays listed until the step ends.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);
    internal bool SurvivesScenes { get; private set; }

    /// <summary>The node's own switch. Its components hear of a change before the setter returns.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>The node is alive and it and all its ancestors are switched on.</summary>
    public bool ActiveInHierarchy => activeInHierarchy && IsAlive;

    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent is null || !IsAlive) return;
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            World.DrawList.Invalidate();
        }
    }

    /// <summary>The names from the top of the tree down to this node, for messages.</summary>
    public string Path => Parent is { } above ? $"{above.Path}/{Name}" : Name;

    /// <summary>
    /// Makes a subtree while it is switched off and then switches it on, so that no component wakes before all are wired.
    /// </summary>
    public static Node Build(string name, Node? parent, Action<Node> build, bool active = true)
    {
        var node = new Node(name, parent, active: false);
        build(node);
        node.Active = active;
        return node;
    }

    public Node AddChild(string name, Vec2 at = default, Vec2 size = default) =>
        new(name, this) { LocalPosition = at, Size = size };

    public void Show() => Active = true;
    public void Hide() => Active = false;
    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the node to the end of another parent's children; null is the top of the scene.</summary>
    public void SetParent(Node? newParent, bool keepWorldPose = true)
    {
        newParent ??= World.Root;
        if (newParent == parent || !IsAlive) return;
        if (newParent.IsWithin(this)) throw new InvalidOperationException($"{Path} cannot become a child of {newParent.Path}.");

        var (position, angle, size, local) = (Position, WorldAngle, Size, LocalPosition);
        var worldScale = WorldScale * parent!.WorldFlips * newParent.WorldFlips;
        parent.children.Remove(this);
        parent = newParent;
        newParent.children.Add(this);
        Moved();
        if (keepWorldPose) (Size, WorldScale, WorldAngle, Position) = (size, worldScale, angle, position);
        else LocalPosition = local;

        World.DrawList.Invalidate();
        if (newParent.IsAlive) RefreshActivity();
        else Destroy();
    }

    /// <summary>Lifts the node to the top of the tree and spares it when the scene changes.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        SurvivesScenes = true;
    }

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsWithin(Node? ancestor)
    {
        for (var node = this; node is not null; node = node.parent)
        {
            if (node == ancestor) return true;
        }
        return false;
    }

    /// <summary>The first living descendant of that name, depth first, whether active or not.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
        {
            if (child.IsAlive && (child.Name == name ? child : child.Find(name)) is { } found) return found;
        }
        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a descendant that must exist.</summary>
    public Node this[string name] => Find(name) ?? throw new InvalidOperationException($"{Path} has no \"{name}\" under it.");

    /// <summary>This node and its living descendants, depth first.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        var found = new List<Node>();
        Collect(found);
        return found.Where(node => node.IsAlive);
    }

    /// <summary>
    /// The subtree counts as absent at once. Its components get their last calls, and it leaves the tree, when the step ends.
    /// </summary>
    public void Destroy()
    {
        if (!IsAlive) return;
        MarkDestroyed();
        World.DrawList.Invalidate();
        World.AtEndOfStep(Bury);
    }

    public void DestroyChildren()
    {
        foreach (var child in children) child.Destroy();
    }

    /// <summary>Copies the live subtree. References between its parts point into the copy; all others are shared.</summary>
    public Node Clone(Node? under = null) => Build(Name, under, copy => new Cloner().Copy(this, copy), active);

    public override string ToString() => Path;

    void Collect(List<Node> into)
    {
        into.Add(this);
        foreach (var child in children) child.Collect(into);
    }

    void MarkDestroyed()
    {
        IsAlive = false;
        foreach (var child in children) child.MarkDestroyed();
    }

    void Bury()
    {
        var subtree = new List<Node>();
        Collect(subtree);
        foreach (var component in subtree.SelectMany(node => node.components).ToList()) component.Bury();
        parent?.children.Remove(this);
    }

    // The whole subtree changes before anyone is told, and all are created before any is enabled.
    void RefreshActivity()
    {
        if (!IsAlive || activeInHierarchy == (active && parent!.activeInHierarchy)) return;

        var affected = new List<Component>();
        SpreadActivity(affected);
        World.DrawList.Invalidate();
        foreach (var component in affected) component.CreateIfDue();
        foreach (var component in affected)
        {
            // Asked for each in turn, since an earlier one may have shown the node again.
            if (!component.Node.ActiveInHierarchy) component.StopRoutines();
            component.RefreshRunning();
        }
    }

    void SpreadActivity(List<Component> affected)
    {
        var now = active && parent!.activeInHierarchy;
        if (now == activeInHierarchy || !IsAlive) return;

        activeInHierarchy = now;
        affected.AddRange(components);
        foreach (var child in children) child.SpreadActivity(affected);
    }
}
