using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>Art as pixels. Vectors are far slower to draw, so each picture is rasterised once per size and kept.</summary>
sealed class RasterCache : IDisposable
{
    /// <summary>The rasters of any one screen, a dialog included, fit into this many screens' worth of pixels.</summary>
    const int ScreensKept = 10;

    const long SmallestBudget = 20 << 20;
    const int MaxSide = 4096;
    const float MaxPixels = 6e6f;

    readonly LruCache<(Art Art, int Width, int Height), Raster> rasters =
        new(SmallestBudget, raster => raster.Image.Info.BytesSize);
    GRContext? gpu;

    /// <summary>How many rasters were made so far.</summary>
    public int Made { get; private set; }

    /// <summary>Whether a picture of that size is kept without shrinking.</summary>
    public static bool Holds(Vec2 pixels) => pixels is { X: <= MaxSide, Y: <= MaxSide } && pixels.X * pixels.Y <= MaxPixels;

    public void FitTo(RenderTarget target)
    {
        if (gpu != target.Gpu) rasters.Dispose();
        gpu = target.Gpu;
        rasters.Budget = Math.Max(SmallestBudget, target.Bytes * ScreensKept);

        // What the card keeps for reuse, such as the layers of masked groups, would pile up to a far more generous default.
        gpu?.SetResourceCacheLimit(rasters.Budget);
    }

    /// <summary>The picture at that size in pixels, or smaller if it would be huge. Valid until the next call.</summary>
    public Raster Get(Art art, Vec2 pixels)
    {
        pixels *= Math.Min(1, MathF.Sqrt(MaxPixels / (pixels.X * pixels.Y)));
        var key = (Art: art, Width: Side(pixels.X), Height: Side(pixels.Y));
        return rasters.Find(key) ?? rasters.Add(key, Rasterise(art, key.Width, key.Height));
    }

    /// <summary>Frees the older rasters, and the layers that the graphics card has kept for reuse.</summary>
    public void DropSpares()
    {
        rasters.ShrinkTo(rasters.Budget / 4);
        gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    public void Dispose() => rasters.Dispose();

    static int Side(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels - 0.01f), 1, MaxSide);

    Raster Rasterise(Art art, int width, int height)
    {
        Made++;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        art.Draw(surface.Canvas, SKRect.Create(width, height));
        var image = surface.Snapshot();

        // Left to the canvas, the upload would keep the pixels in memory as well.
        if (gpu is not null && image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } texture)
        {
            image.Dispose();
            image = texture;
        }

        return new Raster(image, art.ReachesEdge());
    }
}
