using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>Text in its node's rectangle, in ink unless coloured. On a node without a width it is not wrapped.</summary>
public sealed class Label : Graphic
{
    TextLayout? layout;
    TextPicture? picture;

    public Label(string text = "") => (Text, Color) = (text, Art.Ink);

    public string Text { get; set; }
    public float FontSize { get; set; } = 36;
    public FontWeight Weight { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Center;
    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>The height of a line, in font sizes.</summary>
    public float LineSpacing { get; set; } = 1.25f;

    public bool Wrap { get; set; } = true;

    /// <summary>Makes the text smaller, down to <see cref="MinFontSize"/>, until it fits the rectangle.</summary>
    public bool ShrinkToFit { get; set; }

    public float MinFontSize { get; set; } = 14;

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Art.Ink;

    /// <summary>The room that the text takes as it is laid out now.</summary>
    public Vec2 PreferredSize => Layout.Size;

    /// <summary>The text as it is broken into lines now.</summary>
    public IReadOnlyList<string> Lines => Layout.Lines;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Layout.FontSize;

    /// <summary>Where the text is, in the node's units.</summary>
    public Rect TextRect
    {
        get
        {
            var (box, size) = (Node.Rect, Layout.Size);
            var min = box.Min + (box.Size - size) * (Align.Fraction(), 1 - VerticalAlign.Fraction());
            return new Rect(min, min + size);
        }
    }

    /// <summary>Accents and tails reach a little beyond their lines.</summary>
    internal override Rect? Extent => TextRect.Grown(Layout.FontSize / 2 + OutlineWidth);

    internal override int Look => HashCode.Combine(Layout.Request, VerticalAlign, OutlineWidth, OutlineColor.ToSkia());

    TextLayout Layout
    {
        get
        {
            var box = IsAlive ? Node.Size : Vec2.Zero;
            float smallest = ShrinkToFit ? Math.Max(1, MinFontSize) : FontSize;
            var request = new TextRequest(Text, Weight, FontSize, smallest, LineSpacing, Align, Wrap, box);
            return layout?.Request == request ? layout : layout = new TextLayout(request);
        }
    }

    public override bool Covers(Vec2 localPoint) => base.Covers(localPoint) || TextRect.Contains(localPoint);

    /// <summary>
    /// As text, unless it is growing, shrinking or fading with an outline: then as a picture once that is rasterised, so
    /// that its glyphs are not rasterised again at every size it passes, nor its outline drawn through a layer.
    /// </summary>
    internal override void Draw(Painter painter, Color tint)
    {
        if (Layout.Glyphs is not { } glyphs) return;
        var area = TextRect.ToSkia();
        if (IsResizing(painter) || (tint.A < 1 && OutlineWidth > 0))
        {
            var (fill, bounds) = (tint.WithAlpha(1), Extent!.Value.ToSkia());
            if (picture is not { } last || last.Layout != Layout || last.Fill != fill || last.Bounds != bounds
                || last.OutlineWidth != OutlineWidth || last.Outline != OutlineColor)
                picture = new TextPicture(Layout, bounds, area.Location, fill, OutlineWidth, OutlineColor);
            if (painter.DrawRasterised(picture, bounds, Color.White.WithAlpha(tint.A))) return;
        }

        var canvas = painter.Canvas;
        int depth = canvas.SaveCount;
        if (OutlineWidth > 0)
        {
            // Until its picture is ready, a fading outline is drawn through a layer, so that the letters do not show through.
            if (tint.A < 1) painter.BeginGroup(SKRect.Inflate(area, FontSize + OutlineWidth, FontSize + OutlineWidth), tint.A);
            tint = tint.WithAlpha(1);
            canvas.DrawText(glyphs, area.Left, area.Top, painter.Stroke(OutlineColor, 2 * OutlineWidth));
        }

        canvas.DrawText(glyphs, area.Left, area.Top, painter.Fill(tint));
        canvas.RestoreToCount(depth);
    }
}
