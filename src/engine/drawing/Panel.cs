using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>A rounded rectangle filled with its colour, with an outline just inside its edge.</summary>
public sealed class Panel : Graphic
{
    /// <summary>Anything from half the shorter side up makes a pill or a circle.</summary>
    public float CornerRadius { get; set; } = 24;

    /// <summary>0 for no outline.</summary>
    public float OutlineWidth { get; set; } = 5;

    public Color OutlineColor { get; set; } = Art.Ink;

    /// <summary>False leaves only the outline, as a frame.</summary>
    public bool Filled { get; set; } = true;

    internal override Rect? Extent => Node.Rect;

    internal override int Look => HashCode.Combine(CornerRadius, OutlineWidth, OutlineColor.ToSkia(), Filled);

    internal override void Draw(Painter painter, Color tint)
    {
        var area = Node.Rect.ToSkia();
        float half = Math.Min(area.Width, area.Height) / 2;
        if (half <= 0) return;

        // The fill ends under the middle of the outline, so neither a gap nor a pale fringe shows.
        float inset = Math.Min(OutlineWidth, half) / 2;
        float radius = Math.Max(0, Math.Min(CornerRadius, half) - inset);
        var middle = SKRect.Inflate(area, -inset, -inset);
        if (Filled) painter.Canvas.DrawRoundRect(middle, radius, radius, painter.Fill(tint));
        if (inset <= 0) return;
        painter.Canvas.DrawRoundRect(middle, radius, radius, painter.Stroke(OutlineColor.Faded(tint.A), 2 * inset));
    }
}
