using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>A stroke with round ends through a list of points, in ink unless coloured. The pointer passes through it.</summary>
public sealed class Line : Graphic
{
    public Line(params IEnumerable<Vec2> points) => (Points, Color, Hit) = ([.. points], Art.Ink, HitMode.Never);

    public List<Vec2> Points { get; }

    /// <summary>In the node's own units, wherever the points are measured.</summary>
    public float Width { get; set; } = 8;

    /// <summary>The points are world positions rather than the node's own.</summary>
    public bool WorldSpace { get; set; }

    internal override Rect? Extent
    {
        get
        {
            Rect? extent = null;
            foreach (var point in Points) extent = Rect.Around(Local(point), Vec2.All(Width)).Union(extent);
            return extent;
        }
    }

    internal override int Look
    {
        get
        {
            int look = HashCode.Combine(Width, WorldSpace);
            foreach (var point in Points) look = HashCode.Combine(look, point.X, point.Y);
            return look;
        }
    }

    internal override void Draw(Painter painter, Color tint)
    {
        if (Points.Count == 0 || Width <= 0) return;
        using var builder = new SKPathBuilder();
        builder.MoveTo(Local(Points[0]).ToSkia());

        // Starting with a step of no length makes a lone point a dot.
        foreach (var point in Points) builder.LineTo(Local(point).ToSkia());
        using var path = builder.Detach();
        painter.Canvas.DrawPath(path, painter.Stroke(tint, Width));
    }

    Vec2 Local(Vec2 point) => WorldSpace ? Node.ToLocal(point) : point;
}
