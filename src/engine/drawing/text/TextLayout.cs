using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>A text broken into lines and ready to draw, with the top left corner of the block at the origin.</summary>
sealed class TextLayout
{
    const float ShrinkStep = 0.95f;

    /// <summary>Lets a text fit a box that was sized from its own measured width.</summary>
    const float Slack = 0.01f;

    public TextLayout(TextRequest request)
    {
        Request = request;
        using var font = Fonts.Create(request.Weight, request.FontSize);
        float wrapWidth = request.Wrap && request.Box.X > 0 ? request.Box.X + Slack : float.PositiveInfinity;
        List<string> lines;
        while (true)
        {
            bool smallest = font.Size <= request.MinFontSize;
            lines = BreakLines(request.Text, font, wrapWidth, splitWords: smallest);
            Size = new Vec2(lines.Max(line => font.MeasureText(line)), lines.Count * font.Size * request.LineSpacing);
            if (smallest || (Fits(Size.X, request.Box.X) && Fits(Size.Y, request.Box.Y))) break;
            font.Size = Math.Max(request.MinFontSize, font.Size * ShrinkStep);
        }

        Lines = lines;
        FontSize = font.Size;
        Glyphs = Typeset(font);
    }

    public TextRequest Request { get; }
    public IReadOnlyList<string> Lines { get; }
    public float FontSize { get; }
    public Vec2 Size { get; }

    /// <summary>Null when there is nothing to draw.</summary>
    public SKTextBlob? Glyphs { get; }

    static bool Fits(float length, float limit) => limit <= 0 || length <= limit + Slack;

    static List<string> BreakLines(string text, SKFont font, float width, bool splitWords)
    {
        var lines = new List<string>();
        foreach (string paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            string rest = paragraph;
            while (font.MeasureText(rest) > width)
            {
                int fitting = Math.Max(1, font.BreakText(rest, width));
                if (fitting >= rest.Length) break;
                int end = rest.LastIndexOf(' ', fitting);
                if (end <= 0) end = splitWords ? fitting : rest.IndexOf(' ', fitting);
                if (end < 0 || rest.AsSpan(end).IsWhiteSpace()) break;
                lines.Add(rest[..end].TrimEnd());
                rest = rest[end..].TrimStart();
            }

            lines.Add(rest);
        }

        return lines;
    }

    SKTextBlob? Typeset(SKFont font)
    {
        using var builder = new SKTextBlobBuilder();
        float lineHeight = font.Size * Request.LineSpacing;

        // Capitals are centred in their line, so that a word or a number sits in the optical middle of a button.
        float baseline = (lineHeight + font.Metrics.CapHeight) / 2;
        foreach (string line in Lines)
        {
            float left = (Size.X - font.MeasureText(line)) * Request.Align.Fraction();
            if (line.Length > 0) builder.AddRun(font.GetGlyphs(line), font, new SKPoint(left, baseline));
            baseline += lineHeight;
        }

        return builder.Build();
    }
}
