namespace Trickbox.Engine;

/// <summary>
/// Keeps the particles among the node's descendants inside an area of its own units. Unlike a <see cref="RectClip"/> it cuts
/// nothing else, so a level's sparkles stay in its picture while what it hands over may still be dragged anywhere.
/// </summary>
public sealed class EffectFrame : Component
{
    public Rect Area { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>The nearest working frame at or above a node.</summary>
    internal static EffectFrame? Around(Node node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Get<EffectFrame>() is { IsActiveAndEnabled: true } frame) return frame;
        }
        return null;
    }

    internal void Apply(Painter painter)
    {
        painter.Place(Node.Matrix);
        painter.Clip(Area.ToSkia(), Maths.Clamp(CornerRadius, 0, Math.Min(Area.Width, Area.Height) / 2));
    }
}
