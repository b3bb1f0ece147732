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
    readonly RenderTarget target;
    readonly SKSurface surface;
    readonly Painter painter;
    SKImage? image;

    public MaskLayer(RenderTarget target, RasterCache rasters)
    {
        this.target = target;
        surface = target.CreateSurface();
        surface.Canvas.Clear();
        painter = new Painter(rasters) { BorrowsRasters = false };
    }

    /// <summary>Opaque where a mask is.</summary>
    public SKImage Image => image ??= surface.Snapshot();

    /// <summary>The pixels outside which no mask is.</summary>
    public SKRectI Bounds { get; private set; }

    /// <summary>Catches up with the masks, and tells <paramref name="damage"/> where that made a difference.</summary>
    public void Update(ReadOnlySpan<SpriteMask> masks, int layer, Matrix3x2 view, Damage damage)
    {
        painter.Begin(surface.Canvas, view, target.Density);
        var stale = SKRectI.Empty;
        foreach (var (mask, stamp) in stamps)
        {
            if (mask.IsActiveAndEnabled && mask.Node.Layer == layer && StampOf(mask, view) == stamp) continue;
            stale = Union(stale, stamp.Pixels);
            stamps.Remove(mask);
        }

        if (!stale.IsEmpty) Repaint(stale);
        damage.Add(stale);
        foreach (var mask in masks)
        {
            if (stamps.ContainsKey(mask) || mask.Node.Layer != layer) continue;
            Draw(stamps[mask] = StampOf(mask, view));
            damage.Add(stamps[mask].Pixels);
        }

        Bounds = SKRectI.Empty;
        foreach (var stamp in stamps.Values) Bounds = Union(Bounds, stamp.Pixels);
    }

    public void Dispose()
    {
        image?.Dispose();
        painter.Dispose();
        surface.Dispose();
    }

    static SKRectI Union(SKRectI one, SKRectI other) => one.IsEmpty ? other : other.IsEmpty ? one : SKRectI.Union(one, other);

    Stamp StampOf(SpriteMask mask, in Matrix3x2 view) =>
        new(mask.Art, mask.Area, mask.Node.Matrix, target.PixelsUnder(mask.Area, mask.Node.Matrix * view));

    void Repaint(SKRectI pixels)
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

    readonly record struct Stamp(Art? Art, Rect Area, Matrix3x2 ToWorld, SKRectI Pixels);
}
