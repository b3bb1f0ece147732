using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>
/// A label's text as a picture. The glyphs of text drawn as text are rasterised for each size on screen, on the thread that
/// draws, which for large outlined words costs several milliseconds a size; a picture is rasterised on another core, and
/// fades without a layer.
/// </summary>
/// <param name="Bounds">All that the text covers, the outline included, in its node's units with y down.</param>
/// <param name="Origin">Where the layout's top left corner lies, in the same units.</param>
sealed record TextPicture(TextLayout Layout, SKRect Bounds, SKPoint Origin, Color Fill, float OutlineWidth, Color Outline)
    : IPicture
{
    public Vec2 Size => new(Bounds.Width, Bounds.Height);

    public bool ReachesEdge() => false;

    public void Draw(SKCanvas canvas, SKRect area)
    {
        if (Layout.Glyphs is not { } glyphs) return;
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        canvas.Save();
        canvas.Fit(Bounds, area);
        if (OutlineWidth > 0)
        {
            (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, 2 * OutlineWidth, Outline.ToSkia());
            canvas.DrawText(glyphs, Origin.X, Origin.Y, paint);
        }

        (paint.Style, paint.Color) = (SKPaintStyle.Fill, Fill.ToSkia());
        canvas.DrawText(glyphs, Origin.X, Origin.Y, paint);
        canvas.Restore();
    }
}
