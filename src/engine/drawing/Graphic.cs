namespace Trickbox.Engine;

/// <summary>Something drawn in its node's rectangle, which the pointer can hit.</summary>
public abstract class Graphic : Component
{
    /// <summary>The tint.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public HitMode Hit { get; set; }

    /// <summary>Whether a point in the node's own units is on the graphic. Being transparent makes no difference.</summary>
    public virtual bool Covers(Vec2 localPoint) => Node.Rect.Contains(localPoint);

    /// <param name="tint">The colour, with its alpha clamped and multiplied by the opacity of the node and its ancestors.</param>
    internal virtual void Draw(Painter painter, Color tint) { }
}
