using SkiaSharp;

namespace Trickbox.Desktop;

/// <summary>The game's screen, as large as fits, in the middle of a window.</summary>
readonly struct Letterbox
{
    readonly SKSizeI window;
    readonly Vec2 screen;

    public Letterbox(SKSizeI windowPixels, Vec2 screenSize)
    {
        (window, screen) = (windowPixels, screenSize);
        var scale = MathF.Min(window.Width / screen.X, window.Height / screen.Y);
        var width = Math.Max(1, (int)MathF.Round(screen.X * scale));
        var height = Math.Max(1, (int)MathF.Round(screen.Y * scale));
        Area = SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }

    /// <summary>In the window's pixels, y down.</summary>
    public SKRectI Area { get; }

    /// <param name="place">From (0, 0) at the window's top left to (1, 1) at its bottom right.</param>
    public bool Contains(Vec2 place) => Area.Contains((int)(place.X * window.Width), (int)(place.Y * window.Height));

    /// <summary>The point of the screen, y up. As on a phone, a finger cannot take anything past the edge.</summary>
    /// <inheritdoc cref="Contains"/>
    public Vec2 ToScreen(Vec2 place) => screen * new Vec2(
        Maths.Clamp01((place.X * window.Width - Area.Left) / Area.Width),
        Maths.Clamp01((Area.Bottom - place.Y * window.Height) / Area.Height));
}
