/*
 * Clips drawing through Apply and tests world points through Admits, both using the same clamped
 * radius so that what shows and what can be hit keep one shape.
 */
namespace Trickbox.Engine;

/// <summary>Keeps the drawing and the hits of the node's descendants inside its rectangle.</summary>
public sealed class RectClip : Component, IHitFilter
{
    public float CornerRadius { get; set; }

    internal int Look => HashCode.Combine(Node.Matrix, Node.Rect.ToSkia(), CornerRadius);

    float Radius => Maths.Clamp(CornerRadius, 0, Math.Min(Node.Size.X, Node.Size.Y) / 2);

    public bool Admits(Vec2 worldPoint)
    {
        var point = Node.ToLocal(worldPoint);
        // Shrinks the rectangle by the radius and measures to its nearest point, which rounds the
        // corners: at radius 10, an outer corner is about 14.1 away and stays out.
        return Vec2.Distance(point, Node.Rect.Grown(-Radius).Clamp(point)) <= Radius;
    }

    /// <summary>The nearest working clip above a node.</summary>
    internal static RectClip? Around(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            foreach (var component in above.ComponentSpan)
            {
                if (component is RectClip { IsActiveAndEnabled: true } clip) return clip;
            }
        }
        return null;
    }

    internal void Apply(Painter painter)
    {
        painter.Place(Node.Matrix);
        painter.Clip(Node.Rect.ToSkia(), Radius);
    }
}
