using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>A panel as a picture, for the frames in which it grows or shrinks.</summary>
/// <param name="Area">In its node's units, with y down.</param>
sealed record PanelPicture(SKRect Area, float CornerRadius, float OutlineWidth, Color Fill, Color Outline) : IPicture
{
    public Vec2 Size => new(Area.Width, Area.Height);

    public bool ReachesEdge() => CornerRadius <= 0;

    /// <summary>The fill ends under the middle of the outline, so that neither a gap nor a pale fringe shows.</summary>
    public static (SKRect Middle, float Radius, float Inset) Shape(SKRect area, float cornerRadius, float outlineWidth)
    {
        float half = Math.Min(area.Width, area.Height) / 2;
        float inset = Math.Min(outlineWidth, half) / 2;
        float radius = Math.Max(0, Math.Min(cornerRadius, half) - inset);
        return (SKRect.Inflate(area, -inset, -inset), radius, inset);
    }

    public void Draw(SKCanvas canvas, SKRect area)
    {
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Save();
        canvas.Fit(Area, area);
        var (middle, radius, inset) = Shape(Area, CornerRadius, OutlineWidth);
        paint.Color = Fill.ToSkia();
        if (Fill.A > 0) canvas.DrawRoundRect(middle, radius, radius, paint);
        if (inset > 0)
        {
            (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, 2 * inset, Outline.ToSkia());
            canvas.DrawRoundRect(middle, radius, radius, paint);
        }
        canvas.Restore();
    }
}
