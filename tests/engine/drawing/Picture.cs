using SkiaSharp;

namespace Trickbox.Tests;

/// <summary>The current world as the renderer draws it, read by canvas position.</summary>
sealed class Picture
{
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);

    public const int Width = 360;

    readonly SKColor[] pixels;

    public Picture(Renderer? renderer = null) : this(Screenshot.Take(Width, renderer)) { }

    public Picture(SKImage taken)
    {
        using var image = taken;
        using var bitmap = SKBitmap.FromImage(image);
        pixels = bitmap.Pixels;
    }

    /// <summary>The canvas of a new world with a white background.</summary>
    public static Node NewCanvas() => Canvas.Create("canvas", new World().Root, layer: 0);

    public static Art Drawn(int width, int height, string body, string defaults = "") => Art.Parse(
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" data-default="{defaults}">{body}</svg>""");

    /// <summary>The colours at some points, a letter each: Red, Green, Blue, blacK, White as '.', anything else as '?'.</summary>
    public string At(params Vec2[] points) => string.Concat(points.Select(point => (uint)Pixel(point) switch
    {
        0xffff0000 => 'R',
        0xff00ff00 => 'G',
        0xff0000ff => 'B',
        0xff000000 => 'K',
        0xffffffff => '.',
        _ => '?',
    }));

    public SKColor Pixel(Vec2 point)
    {
        var (x, y) = (point * (1, -1) + Canvas.ReferenceSize / 2) * (Width / Canvas.ReferenceSize.X);
        return pixels[(int)y * Width + (int)x];
    }

    /// <summary>How many pixels differ by more than the softness of an edge.</summary>
    public int DifferencesFrom(Picture other, int tolerance = 64) => pixels.Zip(other.pixels).Count(pair =>
        Math.Abs(pair.First.Red - pair.Second.Red) > tolerance
        || Math.Abs(pair.First.Green - pair.Second.Green) > tolerance
        || Math.Abs(pair.First.Blue - pair.Second.Blue) > tolerance);
}
