using System.Numerics;
using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>
/// The masks of one sorting layer as a picture of the screen, kept from frame to frame: a new stamp is drawn on top, and a mask
/// that moved or went repaints only the area it left.
/// </summary>
sealed class MaskLayer : IDisposable
{
    readonly Dictionary<SpriteMask, Stamp> stamps = [];
    readonly SKSurface surface;
    readonly Painter painter;
    SKImage? image;

    public MaskLayer(GRRecordingContext? gpu, SKSizeI size, RasterCache rasters)
    {
        var info = new SKImageInfo(size.Width, size.Height);
        surface = (gpu is null ? null : SKSurface.Create(gpu, budgeted: true, info)) ?? SKSurface.Create(info);
        surface.Canvas.Clear();
        painter = new Painter(rasters);
    }

    /// <summary>Opaque where a mask is.</summary>
    public SKImage Image => image ??= surface.Snapshot();

    /// <summary>The pixels outside which no mask is.</summary>
    public SKRect Bounds { get; private set; }

    public void Update(ReadOnlySpan<SpriteMask> masks, int layer, Matrix3x2 view, float density)
    {
        painter.Begin(surface.Canvas, view, density);
        var stale = SKRect.Empty;
        foreach (var (mask, stamp) in stamps)
        {
            if (mask.IsActiveAndEnabled && mask.Node.Layer == layer && Stamp.Of(mask, view) == stamp) continue;
            stale = Union(stale, stamp.Pixels);
            stamps.Remove(mask);
        }

        if (!stale.IsEmpty) Repaint(stale);
        foreach (var mask in masks)
        {
            if (stamps.ContainsKey(mask) || mask.Node.Layer != layer) continue;
            Draw(stamps[mask] = Stamp.Of(mask, view));
        }

        Bounds = SKRect.Empty;
        foreach (var stamp in stamps.Values) Bounds = Union(Bounds, stamp.Pixels);
    }

    public void Dispose()
    {
        image?.Dispose();
        painter.Dispose();
        surface.Dispose();
    }

    static SKRect Union(SKRect one, SKRect other) => one.IsEmpty ? other : SKRect.Union(one, other);

    void Repaint(SKRect pixels)
    {
        DropImage();
        var canvas = surface.Canvas;
        canvas.ResetMatrix();
        canvas.Save();
        canvas.ClipRect(pixels);
        canvas.Clear();
        foreach (var stamp in stamps.Values)
        {
            if (stamp.Pixels.IntersectsWith(pixels)) Draw(stamp);
        }
        canvas.Restore();
    }

    void Draw(in Stamp stamp)
    {
        DropImage();
        painter.Place(stamp.ToWorld);
        painter.Draw(stamp.Art, stamp.Area.ToSkia(), Color.White);
    }

    /// <summary>While a snapshot lives, drawing on its surface would copy the whole of it first.</summary>
    void DropImage()
    {
        image?.Dispose();
        image = null;
    }

    readonly record struct Stamp(Art? Art, Rect Area, Matrix3x2 ToWorld, SKRect Pixels)
    {
        public static Stamp Of(SpriteMask mask, in Matrix3x2 view)
        {
            var (area, toWorld) = (mask.Area, mask.Node.Matrix);
            var (min, max) = area.Transformed(toWorld * view).Grown(2);
            return new(mask.Art, area, toWorld, SKRectI.Round(new SKRect(min.X, min.Y, max.X, max.Y)));
        }
    }
}
