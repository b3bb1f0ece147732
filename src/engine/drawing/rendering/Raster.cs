using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>A picture as pixels: a whole image, or its own part of a sheet that it shares with other pictures.</summary>
sealed class Raster : IDisposable
{
    readonly RasterSheet? sheet;

    public Raster(SKImage image, bool hasHardEdge)
        : this(image, SKRectI.Create(image.Width, image.Height), hasHardEdge, sheet: null)
    {
    }

    public Raster(RasterSheet sheet, SKRectI source, bool hasHardEdge)
        : this(sheet.Image, source, hasHardEdge, sheet)
    {
        sheet.Hold();
    }

    Raster(SKImage image, SKRectI source, bool hasHardEdge, RasterSheet? sheet)
    {
        (Image, Source, HasHardEdge, this.sheet) = (image, source, hasHardEdge, sheet);
    }

    public SKImage Image { get; }

    /// <summary>Where in the image the picture lies, in its pixels.</summary>
    public SKRectI Source { get; }

    /// <summary>It is drawn right up to a side, which would look jagged when turned unless smoothed.</summary>
    public bool HasHardEdge { get; }

    public int Width => Source.Width;

    public int Height => Source.Height;

    public long Bytes => 4L * Width * Height;

    public bool IsOnSheet => sheet is not null;

    public void Dispose()
    {
        if (sheet is null) Image.Dispose();
        else sheet.Release();
    }
}
