namespace Trickbox.Engine;

/// <summary>Something drawn in its node's rectangle, which the pointer can hit.</summary>
public abstract class Graphic : Component
{
    /// <summary>The tint.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public HitMode Hit { get; set; }

    /// <summary>The area, in the node's units, outside which nothing is drawn. Null if nothing is drawn at all.</summary>
    internal virtual Rect? Extent => null;

    /// <summary>
    /// A hash of all that <see cref="Draw"/> reads, but for the tint and the node's pose and rectangle. The graphic is only
    /// painted again when it changes.
    /// </summary>
    internal virtual int Look => 0;

    /// <summary>Whether a point in the node's own units is on the graphic. Being transparent makes no difference.</summary>
    public virtual bool Covers(Vec2 localPoint) => Node.Rect.Contains(localPoint);

    /// <param name="tint">The colour, with its alpha clamped and multiplied by the opacity of the node and its ancestors.</param>
    internal virtual void Draw(Painter painter, Color tint) { }

    /// <summary>A graphic whose size on screen has changed within this many frames is growing or shrinking.</summary>
    const int FramesToSettle = 3;

    /// <summary>The size on screen it was last drawn at, by which painter, and the frame in which that size was new.</summary>
    (Painter Painter, Vec2 Scale, int Since)? drawnAt;

    /// <summary>
    /// Whether its size on screen has just changed. Vectors drawn at every size they pass cost the drawing library far more
    /// than a raster, which is made on another core and drawn stretched; once at rest, they are drawn sharp again.
    /// </summary>
    private protected bool IsResizing(Painter painter)
    {
        var scale = painter.Magnification;
        if (drawnAt is not { } last || last.Painter != painter) drawnAt = (painter, scale, painter.Frame - FramesToSettle);
        else if (last.Scale != scale) drawnAt = (painter, scale, painter.Frame);
        if (painter.Frame - drawnAt.Value.Since >= FramesToSettle) return false;

        // Painted again in the next frames, the last of which draws it as vectors once more.
        painter.DrewStandIn = true;
        return true;
    }
}
