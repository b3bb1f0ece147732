/*
 * Draws a picture's alpha once into a byte grid and answers opacity lookups from it, keeping the
 * grids in a size-limited cache shared by equal pictures.
 */
using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>How opaque a picture is, one sample per canvas unit.</summary>
sealed class AlphaMap
{
    const int MaxSide = 1024;
    const long SharedBytes = 16 << 20;

    static readonly LruCache<Art, AlphaMap> Shared = new(SharedBytes, map => map.samples.Length);

    readonly byte[] samples;
    readonly int width;
    readonly int height;
    readonly int stride;

    AlphaMap(Art art)
    {
        // At least 1, so the bitmap is never empty, and at most 1024: a picture 2000 wide is
        // squeezed into 1024 columns, which At can still read because it takes fractions.
        width = Math.Clamp((int)MathF.Ceiling(art.Size.X), 1, MaxSide);
        height = Math.Clamp((int)MathF.Ceiling(art.Size.Y), 1, MaxSide);
        using var bitmap = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        art.Draw(canvas, SKRect.Create(width, height));
        (samples, stride) = (bitmap.Bytes, bitmap.RowBytes);
    }

    public static AlphaMap Of(Art art)
    {
        // The lock also covers the drawing, so threads asking for one picture at once do not
        // raster it twice.
        lock (Shared) return Shared.Find(art) ?? Shared.Add(art, new AlphaMap(art));
    }

    /// <summary>The alpha at fractions of the width and height from the top left corner.</summary>
    public float At(float across, float down) =>
        across is >= 0 and < 1 && down is >= 0 and < 1
            ? samples[(int)(down * height) * stride + (int)(across * width)] / (float)byte.MaxValue
            : 0;
}
