using System.Numerics;

namespace Trickbox.Engine;

/// <summary>A round collider. It stays round on a stretched node, taking the larger of the two scales.</summary>
public sealed class CircleCollider : Collider
{
    /// <summary>Null fits inside the node's rectangle.</summary>
    public float? Radius { get; set; }

    private protected override void AddParts(List<Convex> into, in Matrix3x2 toWorld)
    {
        var radius = Radius ?? MathF.Min(Node.Size.X, Node.Size.Y) / 2;
        var scale = MathF.Max(new Vec2(toWorld.M11, toWorld.M12).Length, new Vec2(toWorld.M21, toWorld.M22).Length);
        into.Add(Convex.Circle(Center.Transformed(toWorld), radius * scale));
    }
}
