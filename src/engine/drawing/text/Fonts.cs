using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>The embedded typefaces; the game never depends on the fonts a computer happens to have.</summary>
public static class Fonts
{
    static readonly SKTypeface Heavy = Load("fonts/heavy.ttf");
    static readonly SKTypeface Semibold = Load("fonts/semibold.ttf");

    /// <summary>Unhinted, so that text measures the same at every window size and does not wobble while it scales.</summary>
    public static SKFont Create(FontWeight weight, float size) => new(weight == FontWeight.Heavy ? Heavy : Semibold, size)
    {
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        LinearMetrics = true,
    };

    static SKTypeface Load(string resource)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(resource)!;
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
