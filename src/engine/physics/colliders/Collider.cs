using System.Numerics;

namespace Trickbox.Engine;

/// <summary>
/// A shape that touches other colliders and answers <see cref="Physics"/> queries. It is measured in its node's own units, so it
/// moves, turns, scales and mirrors with the node.
/// </summary>
public abstract class Collider : Component
{
    readonly List<Convex> parts = [];
    List<Node>? partners;

    /// <summary>A trigger only reports overlaps. False makes the collider solid: bodies bump into it and rest on it.</summary>
    public bool IsTrigger { get; set; } = true;

    /// <summary>From the middle of the node's rectangle.</summary>
    public Vec2 Offset { get; set; }

    public float Friction { get; set; } = 0.4f;

    /// <summary>0 lands dead, 1 comes back as fast as it came.</summary>
    public float Bounce { get; set; }

    /// <summary>The body it is part of: its own node's, or else the nearest ancestor's.</summary>
    public Body? Body => Node.GetInParents<Body>();

    /// <summary>The upright box around the shape, in world units.</summary>
    public Rect Bounds
    {
        get
        {
            Measure();
            return MeasuredBounds;
        }
    }

    /// <summary>Its place in the order of first enabling, which is the order of contact calls; 0 until then.</summary>
    internal int Id { get; set; }

    /// <summary>Changes whenever the pairs it may touch do.</summary>
    internal int PartnerCount => partners?.Count ?? -1;

    internal bool IsRegistered { get; set; }
    internal Rect MeasuredBounds { get; private set; }

    /// <summary>The shape in world units, as of the last <see cref="Measure"/>.</summary>
    internal List<Convex> Parts => parts;

    private protected Vec2 Center => Node.Rect.Center + Offset;

    /// <summary>
    /// From now on the collider ignores all but those on or under these nodes; further calls add to them. With no nodes it
    /// touches nothing and only answers queries.
    /// </summary>
    public Collider TouchesOnly(params Node[] nodes)
    {
        (partners ??= []).AddRange(nodes);
        return this;
    }

    public bool Contains(Vec2 worldPoint) => Overlaps(Convex.Circle(worldPoint, 0));

    protected override void OnEnable() => World.Physics.Register(this);

    protected internal override void OnCloned() => (Id, IsRegistered) = (0, false);

    internal void Measure()
    {
        parts.Clear();
        if (Node.Matrix.GetDeterminant() != 0) AddParts(parts, Node.Matrix);

        MeasuredBounds = parts.Count > 0 ? parts[0].Bounds : Rect.Around(Node.Position, Vec2.Zero);
        for (var i = 1; i < parts.Count; i++) MeasuredBounds = MeasuredBounds.Union(parts[i].Bounds);
    }

    internal bool MayTouch(Collider other) => Admits(other) && other.Admits(this);

    internal bool Overlaps(in Convex shape) => Bounds.Overlaps(shape.Bounds) && AnyPartOverlaps(shape);

    /// <summary>Both must have been measured.</summary>
    internal bool OverlapsAsMeasured(Collider other)
    {
        if (!MeasuredBounds.Overlaps(other.MeasuredBounds)) return false;
        foreach (var part in other.parts)
        {
            if (AnyPartOverlaps(part)) return true;
        }
        return false;
    }

    private protected abstract void AddParts(List<Convex> into, in Matrix3x2 toWorld);

    bool AnyPartOverlaps(in Convex shape)
    {
        foreach (var part in parts)
        {
            if (part.Overlaps(shape)) return true;
        }
        return false;
    }

    bool Admits(Collider other)
    {
        if (partners is null) return true;
        foreach (var partner in partners)
        {
            if (other.Node.IsWithin(partner)) return true;
        }
        return false;
    }
}
