namespace Trickbox.Engine;

/// <summary>Places the node's active children, and again whenever they come, go, swap or change size.</summary>
public abstract class Layout : Component
{
    readonly List<Node> items = [];
    int arrangedFor;

    /// <summary>Places the children now rather than at the end of the step.</summary>
    public void Arrange()
    {
        items.Clear();
        items.AddRange(Node.Children.Where(Counts));
        Place(items);
        arrangedFor = Fingerprint();
    }

    protected abstract void Place(IReadOnlyList<Node> children);

    protected override void OnLateUpdate()
    {
        if (arrangedFor != Fingerprint()) Arrange();
    }

    protected static void Centre(Node child, Vec2 at) => child.LocalPosition = at - child.Rect.Center;

    static bool Counts(Node child) => child is { Active: true, IsAlive: true };

    int Fingerprint()
    {
        var hash = new HashCode();
        hash.Add(Node.Size);
        foreach (var child in Node.ChildSpan)
        {
            if (Counts(child)) hash.Add((child, child.Size));
        }
        return hash.ToHashCode();
    }
}
