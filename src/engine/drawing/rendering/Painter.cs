using System.Numerics;
using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>What a graphic draws with: a canvas set to its node's units (y down), shared paints and cached art.</summary>
sealed class Painter(RasterCache rasters) : IDisposable
{
    /// <summary>A raster somewhat finer than the screen stays sharp between pixels and does not shimmer as it turns.</summary>
    const float Oversampling = 1.7f;

    /// <summary>A dense screen needs less of that, and a picture that fills much of the screen cannot afford it.</summary>
    const float LeanOversampling = 1.25f;

    const float DenseScreen = 1.4f;

    /// <summary>Scale buckets per doubling. A tween from nothing to full size passes through about ten.</summary>
    const float BucketsPerOctave = 2;

    const float SmallestBucket = 1 / 8f;

    /// <summary>Buckets up to an octave finer, nearest first.</summary>
    static readonly (int Across, int Up)[] FinerBuckets = [(1, 1), (1, 0), (0, 1), (2, 2), (2, 1), (1, 2), (2, 0), (0, 2)];

    /// <summary>A step coarser, which a growing picture can be drawn from for a frame without looking soft.</summary>
    static readonly (int Across, int Up)[] CoarserBuckets = [(-1, -1), (-1, 0), (0, -1)];

    /// <summary>From this area, in square canvas units, a picture at rest is copied pixel for pixel, which is cheaper.</summary>
    const float LargeArea = 400 * 400;

    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    readonly LruCache<SKColor, SKColorFilter> tints = new(budget: 64, _ => 1);
    readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly SKPaint imagePaint = new();
    readonly SKPaint layerPaint = new();
    readonly SKPaint eraser = new() { BlendMode = SKBlendMode.DstOut };
    readonly SKRoundRect roundRect = new();

    /// <summary>Where a sliced picture's middle begins and ends, across and down, reused from one drawing to the next.</summary>
    readonly int[] columns = new int[2], rows = new int[2];
    Matrix3x2 worldToPixels;
    Matrix3x2 toPixels;
    float density;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>
    /// Whether a picture that changes size may be drawn from a raster of another size for a while. Masks may not: their edges
    /// decide what shows through, and must be where they would be.
    /// </summary>
    public bool BorrowsRasters { get; init; } = true;

    /// <summary>
    /// Set when a picture was drawn from a raster that stands in for its own, which the next frame has: the area has to
    /// be painted again then, even if nothing in it changes.
    /// </summary>
    public bool DrewStandIn { get; set; }

    /// <summary>Pixels per unit along the axes of the current place.</summary>
    public Vec2 Magnification => new(new Vec2(toPixels.M11, toPixels.M12).Length, new Vec2(toPixels.M21, toPixels.M22).Length);

    bool IsUpright => toPixels is { M12: 0, M21: 0 };

    /// <param name="pixelsPerCanvasUnit">Anchors the scale buckets, so that native size is in the middle of one.</param>
    public void Begin(SKCanvas canvas, Matrix3x2 view, float pixelsPerCanvasUnit) =>
        (Canvas, worldToPixels, density) = (canvas, view, pixelsPerCanvasUnit);

    /// <summary>Draws from now on in the units that <paramref name="toWorld"/> takes to the world.</summary>
    public void Place(in Matrix3x2 toWorld)
    {
        toPixels = FlipY * toWorld * worldToPixels;
        Canvas.SetMatrix(toPixels.ToSkia());
    }

    public SKPaint Fill(Color color) => Shape(color, SKPaintStyle.Fill, 0);

    public SKPaint Stroke(Color color, float width) => Shape(color, SKPaintStyle.Stroke, width);

    /// <summary>Takes away from the current group where <paramref name="shape"/> is opaque.</summary>
    public SKPaint Eraser(SKShader shape, float strength)
    {
        (eraser.Shader, eraser.Color) = (shape, Color.Black.WithAlpha(strength).ToSkia());
        return eraser;
    }

    public void Clip(SKRect area, float cornerRadius)
    {
        roundRect.SetRect(area, cornerRadius, cornerRadius);
        Canvas.ClipRoundRect(roundRect, antialias: cornerRadius > 0 || !IsUpright);
    }

    /// <summary>Until the canvas is restored, draws into a layer that fades as one, so that overlaps do not show.</summary>
    public void BeginGroup(SKRect bounds, float alpha)
    {
        layerPaint.Color = Color.Black.WithAlpha(alpha).ToSkia();
        Canvas.SaveLayer(bounds, layerPaint);
    }

    /// <summary>Counts the frames drawn.</summary>
    public int Frame => rasters.Frame;

    /// <summary>Stretches a picture over an area; without a picture the area is filled with the tint.</summary>
    public void Draw(Art? art, SKRect area, Color tint)
    {
        if (art is not null) DrawFromRaster(art, area, tint, canWait: false);
        else if (area.Width > 0 && area.Height > 0 && !Canvas.QuickReject(area)) Canvas.DrawRect(area, Fill(tint));
    }

    /// <summary>
    /// Draws a picture from a raster if there is one at hand, its own or one standing in. Otherwise has one drawn on
    /// another core for the frames to come, and is false: vectors are then drawn in its place, which cost less for a frame.
    /// </summary>
    public bool DrawRasterised(IPicture picture, SKRect area, Color tint) => DrawFromRaster(picture, area, tint, canWait: true);

    /// <summary>False only if it can wait and has no raster at hand.</summary>
    bool DrawFromRaster(IPicture picture, SKRect area, Color tint, bool canWait)
    {
        if (area.Width <= 0 || area.Height <= 0 || Canvas.QuickReject(area)) return true;
        var scale = Magnification * (area.Width / picture.Size.X, area.Height / picture.Size.Y);

        // What can wait is growing, and so never copied as if at rest.
        if (!canWait && IsLargeAndAtRest(picture, scale) && TryCopy(picture, area, tint)) return true;
        if (RasterAt(picture, scale, canWait) is not { } raster) return false;
        if (!rasters.IsGathering) Canvas.DrawImage(raster.Image, raster.Source, area, Smooth, PaintFor(raster, tint));
        return true;
    }

    /// <summary>Stretches only the middle of a picture; its border keeps its size.</summary>
    public void DrawSliced(Art art, SKRect area, SliceBorder border, Color tint)
    {
        if (area.Width <= 0 || area.Height <= 0 || Canvas.QuickReject(area)) return;
        var raster = RasterAt(art, Magnification)!;
        if (rasters.IsGathering) return;
        var source = raster.Source;
        var (x, y) = (source.Width / art.Size.X, source.Height / art.Size.Y);
        var middle = SKRectI.Round(new SKRect(
            border.Left * x, border.Top * y, source.Width - border.Right * x, source.Height - border.Bottom * y));

        Canvas.Save();
        Canvas.Scale(1 / x, 1 / y);
        var areaInTexels = new SKRect(area.Left * x, area.Top * y, area.Right * x, area.Bottom * y);
        (columns[0], columns[1]) = (source.Left + middle.Left, source.Left + middle.Right);
        (rows[0], rows[1]) = (source.Top + middle.Top, source.Top + middle.Bottom);
        // Bounded by its own part of the image, which may be a sheet shared with other pictures.
        var lattice = new SKLattice { XDivs = columns, YDivs = rows, Bounds = source };
        Canvas.DrawImageLattice(raster.Image, lattice, areaInTexels, SKFilterMode.Linear, PaintFor(raster, tint));
        Canvas.Restore();
    }

    public void Dispose()
    {
        tints.Dispose();
        shapePaint.Dispose();
        imagePaint.Dispose();
        layerPaint.Dispose();
        eraser.Dispose();
        roundRect.Dispose();
    }

    bool IsLargeAndAtRest(IPicture art, Vec2 scale) =>
        art.Size.X * art.Size.Y >= LargeArea && toPixels is { M11: > 0, M22: > 0 } && IsUpright
        && IsNative(Magnification, tolerance: 1e-3f) && IsNative(scale, tolerance: 0.01f);

    bool IsNative(Vec2 scale, float tolerance) => Vec2.Distance(scale, Vec2.All(density)) < density * tolerance;

    /// <summary>Draws on whole pixels. False if the picture is too large to be kept at full size.</summary>
    bool TryCopy(IPicture art, SKRect area, Color tint)
    {
        // Just under a half, so that rounding noise cannot flip a picture that lies exactly between two pixels.
        const float Rounding = 0.499f;
        var pixels = new Vec2(area.Width, area.Height) * density;
        if (!RasterCache.Holds(pixels)) return false;

        var raster = rasters.Get(art, pixels);
        if (rasters.IsGathering) return true;
        var (left, top) = new Vec2(area.Left, area.Top).Transformed(toPixels) + Vec2.All(Rounding);
        Canvas.ResetMatrix();
        var onScreen = SKRect.Create(MathF.Floor(left), MathF.Floor(top), raster.Width, raster.Height);
        Canvas.DrawImage(raster.Image, raster.Source, onScreen, Exact, PaintFor(raster, tint));
        Canvas.SetMatrix(toPixels.ToSkia());
        return true;
    }

    /// <summary>
    /// The raster at the wanted size, if there is one. A picture that is only passing through a size is drawn from a
    /// finer raster, no less sharp, as rasterising every size of a growing picture would cost more than drawing it. Short
    /// of that, a raster up to an octave finer or a step coarser stands in for a frame while its own is drawn on another
    /// core; a picture with neither is rasterised at once, unless it can wait.
    /// </summary>
    /// <param name="canWait">Null rather than rasterised at once: the raster is drawn on another core for the next frame.</param>
    Raster? RasterAt(IPicture art, Vec2 scale, bool canWait = false)
    {
        var (across, up) = (Bucket(scale.X), Bucket(scale.Y));
        var pixels = PixelsAt(art, across, up);
        if (rasters.Find(art, pixels) is { } raster) return raster;
        if (!BorrowsRasters || rasters is { IsGathering: true, GathersAll: true }) return rasters.Get(art, pixels);

        bool isPassing = rasters.IsPassing(art, pixels);
        var finer = Nearest(art, across, up, FinerBuckets);
        if (finer is not null && isPassing) return finer;
        if ((finer ?? Nearest(art, across, up, CoarserBuckets)) is not { } standIn)
        {
            if (!canWait) return rasters.Get(art, pixels);
            rasters.Order(art, pixels);
            return null;
        }

        rasters.Order(art, pixels);
        DrewStandIn = true;
        return standIn;
    }

    Raster? Nearest(IPicture art, int across, int up, (int Across, int Up)[] buckets)
    {
        foreach (var (otherAcross, otherUp) in buckets)
        {
            if (rasters.Find(art, PixelsAt(art, across + otherAcross, up + otherUp)) is { } raster) return raster;
        }
        return null;
    }

    Vec2 PixelsAt(IPicture art, int across, int up)
    {
        var size = art.Size * (float.Exp2(across / BucketsPerOctave), float.Exp2(up / BucketsPerOctave));
        bool isLean = density >= DenseScreen || size.X * size.Y >= LargeArea;
        return size * density * (isLean ? LeanOversampling : Oversampling);
    }

    /// <summary>The scale bucket, counted from native size.</summary>
    int Bucket(float scale) => (int)MathF.Round(MathF.Log2(Math.Max(scale / density, SmallestBucket)) * BucketsPerOctave);

    SKPaint Shape(Color color, SKPaintStyle style, float width)
    {
        (shapePaint.Color, shapePaint.Style, shapePaint.StrokeWidth) = (color.ToSkia(), style, width);
        return shapePaint;
    }

    SKPaint PaintFor(Raster raster, Color tint)
    {
        var color = tint.ToSkia();
        var hue = color.WithAlpha(byte.MaxValue);
        imagePaint.Color = color;

        // Smoothing is slow, and on upright pieces that lie side by side it would show as seams.
        imagePaint.IsAntialias = raster.HasHardEdge && !IsUpright;
        imagePaint.ColorFilter = hue == SKColors.White
            ? null
            : tints.Find(hue) ?? tints.Add(hue, SKColorFilter.CreateBlendMode(hue, SKBlendMode.Modulate));
        return imagePaint;
    }
}
