using System.Numerics;
using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>The screen that a renderer draws for: its pixels, and its graphics card unless it is in memory.</summary>
readonly record struct RenderTarget(GRContext? Gpu, SKSizeI Size)
{
    public SKRectI Pixels => SKRectI.Create(Size);

    public long Bytes => 4L * Size.Width * Size.Height;

    /// <summary>Pixels per canvas unit.</summary>
    public float Density => Size.Height / Canvas.ReferenceSize.Y;

    public SKSurface CreateSurface()
    {
        var info = new SKImageInfo(Size.Width, Size.Height);
        return (Gpu is null ? null : SKSurface.Create(Gpu, budgeted: false, info)) ?? SKSurface.Create(info);
    }

    /// <summary>The pixels of the screen that drawing in an area may touch, soft edges and rounding included.</summary>
    public SKRectI PixelsUnder(Rect area, in Matrix3x2 toPixels)
    {
        var (min, max) = area.Transformed(toPixels).Grown(2);
        return SKRectI.Round(SKRect.Intersect(new SKRect(min.X, min.Y, max.X, max.Y), Pixels));
    }
}
