namespace Trickbox.Engine;

// What a node hands down to its subtree, so that a figure of many parts is lifted, faded, masked or shielded as one thing.
public sealed partial class Node
{
    Look look = new(null, null, null, null, 1, true);

    /// <summary>The sorting layer: the node's own if it was given one, else its parent's.</summary>
    public int Layer
    {
        get => look.Layer ?? parent?.Layer ?? 0;
        set => Resort(look with { Layer = value });
    }

    /// <summary>The sorting order within the layer, inherited likewise. Equal orders draw in tree order.</summary>
    public int Order
    {
        get => look.Order ?? parent?.Order ?? 0;
        set => Resort(look with { Order = value });
    }

    public Masking Masking
    {
        get => look.Masking ?? parent?.Masking ?? Masking.None;
        set => look = look with { Masking = value };
    }

    /// <summary>A press that lands on this subtree is kept out of <see cref="Input.Touches"/>. Inherited unless set.</summary>
    public bool SwallowsTouches
    {
        get => look.SwallowsTouches ?? parent?.SwallowsTouches ?? false;
        set => look = look with { SwallowsTouches = value };
    }

    /// <summary>The node's own factor on the alpha of everything in its subtree.</summary>
    public float Opacity { get => look.Opacity; set => look = look with { Opacity = value }; }

    public float OpacityInHierarchy => Maths.Clamp01(Opacity) * (parent?.OpacityInHierarchy ?? 1);

    /// <summary>False lets the pointer pass through the whole subtree.</summary>
    public bool Touchable { get => look.Touchable; set => look = look with { Touchable = value }; }

    /// <summary>Goes back to the parent's layer and order.</summary>
    public void InheritSorting() => Resort(look with { Layer = null, Order = null });

    /// <summary>Whether this node sorts in front of another: by layer, then order, then place in the tree.</summary>
    public bool DrawsOver(Node other)
    {
        if (Layer != other.Layer) return Layer > other.Layer;
        if (Order != other.Order) return Order > other.Order;
        if (other.IsWithin(this)) return false;

        var mine = this;
        while (!other.IsWithin(mine.parent)) mine = mine.parent!;
        if (other == mine.parent) return true;
        while (other.parent != mine.parent) other = other.parent!;
        return mine.SiblingIndex > other.SiblingIndex;
    }

    void Resort(Look changed)
    {
        if (changed == look) return;
        look = changed;
        World.DrawList.Invalidate();
    }

    readonly record struct Look(int? Layer, int? Order, Masking? Masking, bool? SwallowsTouches, float Opacity, bool Touchable);
}
