namespace Trickbox.Engine;

/// <summary>The graphics on show, back to front. The renderer and the pointer share it, so what is seen on top is hit first.</summary>
public sealed class DrawList(World world)
{
    readonly List<Entry> entries = [];
    bool isCurrent;

    public ReadOnlySpan<Entry> Entries
    {
        get
        {
            if (!isCurrent)
            {
                entries.Clear();
                Collect(world.Root);
                entries.Sort(static (a, b) => (a.Layer, a.Order, a.TreeIndex).CompareTo((b.Layer, b.Order, b.TreeIndex)));
                isCurrent = true;
            }
            return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(entries);
        }
    }

    internal void Invalidate() => isCurrent = false;

    void Collect(Node node)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is Graphic { IsActiveAndEnabled: true } graphic) entries.Add(new(graphic, node.Layer, node.Order, entries.Count));
        }
        foreach (var child in node.ChildSpan)
        {
            if (child.ActiveInHierarchy) Collect(child);
        }
    }

    public readonly record struct Entry(Graphic Graphic, int Layer, int Order, int TreeIndex);
}
