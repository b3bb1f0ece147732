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
        if (Math.Min(area.Width, area.Height) <= 0) return;
        if (IsResizing(painter))
        {
            var fill = Filled ? tint.WithAlpha(1) : Color.Clear;
            var shape = new PanelPicture(area, CornerRadius, OutlineWidth, fill, OutlineColor);
            if (painter.DrawRasterised(shape, area, Color.White.WithAlpha(tint.A))) return;
        }

        var (middle, radius, inset) = PanelPicture.Shape(area, CornerRadius, OutlineWidth);
        if (Filled) painter.Canvas.DrawRoundRect(middle, radius, radius, painter.Fill(tint));
        if (inset <= 0) return;
        painter.Canvas.DrawRoundRect(middle, radius, radius, painter.Stroke(OutlineColor.Faded(tint.A), 2 * inset));
    }
}
