using System.Numerics;

namespace Trickbox.Engine;

/// <summary>An open line with no inside: a slope, a drawn stroke, the walls of a bucket.</summary>
public sealed class EdgeCollider : Collider
{
    /// <summary>From the middle of the node's rectangle.</summary>
    public IReadOnlyList<Vec2> Points { get; set; } = [];

    private protected override void AddParts(List<Convex> into, in Matrix3x2 toWorld)
    {
        var center = Center;
        for (var i = 1; i < Points.Count; i++)
        {
            into.Add(Convex.Segment((center + Points[i - 1]).Transformed(toWorld), (center + Points[i]).Transformed(toWorld)));
        }
    }
}
