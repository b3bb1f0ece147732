/*
 * Gives Collider.Measure a single parallelogram, built from the node's matrix.
 */
using System.Numerics;

namespace Trickbox.Engine;

/// <summary>A rectangular collider.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>Null follows the node's rectangle.</summary>
    public Vec2? Size { get; set; }

    private protected override void AddParts(List<Convex> into, in Matrix3x2 toWorld)
    {
        var half = (Size ?? Node.Size) / 2;
        // The matrix rows are the transformed unit axes, so the half-sides carry scale, turn and
        // shear.
        var (right, up) = (new Vec2(toWorld.M11, toWorld.M12), new Vec2(toWorld.M21, toWorld.M22));
        into.Add(Convex.Box(Center.Transformed(toWorld), right * half.X, up * half.Y));
    }
}
