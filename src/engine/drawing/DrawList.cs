/*
 * Flattens the node tree into lists of graphics, masks and lights. Invalidating only marks them
 * stale; the next read of any list walks the tree and refills all three. Graphics are then sorted,
 * while masks and lights stay in tree order.
 */
using System.Runtime.InteropServices;

namespace Trickbox.Engine;

/// <summary>The graphics on show, back to front. The renderer and the pointer share it, so what is on top is hit first.</summary>
public sealed class DrawList(World world)
{
    readonly List<Entry> entries = [];
    readonly List<SpriteMask> masks = [];
    readonly List<Light> lights = [];
    bool isCurrent;

    public ReadOnlySpan<Entry> Entries => Current(entries);

    internal ReadOnlySpan<SpriteMask> Masks => Current(masks);
    internal ReadOnlySpan<Light> Lights => Current(lights);

    internal void Invalidate() => isCurrent = false;

    /// <summary>
    /// The span views the list's own storage, which a later rebuild overwrites, so use it up before
    /// reading again after an invalidation.
    /// </summary>
    ReadOnlySpan<T> Current<T>(List<T> list)
    {
        if (!isCurrent) Rebuild();
        return CollectionsMarshal.AsSpan(list);
    }

    void Rebuild()
    {
        entries.Clear();
        masks.Clear();
        lights.Clear();
        Collect(world.Root);
        // List.Sort is not stable, so TreeIndex settles ties: with equal layer and order, a
        // parent's graphic at 0 stays behind its child's at 1.
        entries.Sort(static (a, b) => (a.Layer, a.Order, a.TreeIndex).CompareTo((b.Layer, b.Order, b.TreeIndex)));
        isCurrent = true;
    }

    void Collect(Node node)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (!component.IsActiveAndEnabled) continue;
            if (component is Graphic graphic) entries.Add(new(graphic, node.Layer, node.Order, entries.Count));
            else if (component is SpriteMask mask) masks.Add(mask);
            else if (component is Light light) lights.Add(light);
        }
        foreach (var child in node.ChildSpan)
        {
            if (child.ActiveInHierarchy) Collect(child);
        }
    }

    /// <summary>
    /// Layer and Order are copies, so a node's new values count only after a rebuild.
    /// </summary>
    public readonly record struct Entry(Graphic Graphic, int Layer, int Order, int TreeIndex);
}
