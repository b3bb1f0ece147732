using System.Numerics;
using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>
/// Draws a world on a canvas, on the graphics card or in memory. It keeps rasters and masks between frames, so one renderer
/// serves one thread, and is disposed of before the graphics context it has drawn with.
/// </summary>
public sealed class Renderer : IDisposable
{
    readonly RasterCache rasters = new();
    readonly Dictionary<int, MaskLayer> maskLayers = [];
    readonly HashSet<int> currentMasks = [];
    readonly SKPaint maskPaint = new();
    readonly Painter painter;
    (GRRecordingContext? Gpu, SKSizeI Size) target;
    Matrix3x2 view;
    SKMatrix origin;
    float density;

    public Renderer() => painter = new Painter(rasters);

    internal int RastersMade => rasters.Made;

    /// <summary>Fills that many pixels from the canvas's origin; translate the canvas first to letterbox.</summary>
    public void Draw(World world, SKCanvas canvas, int width, int height)
    {
        if (width <= 0 || height <= 0) return;
        Aim(world.Camera, canvas, new SKSizeI(width, height));
        int depth = canvas.Save();
        try
        {
            canvas.ClipRect(SKRect.Create(width, height));
            canvas.Clear(world.Camera.Background.WithAlpha(1).ToSkia());
            for (var rest = world.DrawList.Entries; !rest.IsEmpty;)
            {
                int length = RunLength(rest);
                DrawRun(rest[..length], world.DrawList);
                rest = rest[length..];
            }
        }
        finally
        {
            canvas.RestoreToCount(depth);
        }

        DropMasks(keep: currentMasks);
    }

    public void Dispose()
    {
        DropMasks(keep: []);
        maskPaint.Dispose();
        painter.Dispose();
        rasters.Dispose();
    }

    /// <summary>How many graphics at the front of the list share a mask and a clip, and so can be drawn in one go.</summary>
    static int RunLength(ReadOnlySpan<DrawList.Entry> entries)
    {
        var first = Setting(entries[0]);
        int length = 1;
        while (length < entries.Length && Setting(entries[length]) == first) length++;
        return length;

        static (int, Masking, RectClip?) Setting(DrawList.Entry entry) =>
            (entry.Layer, entry.Graphic.Node.Masking, RectClip.Around(entry.Graphic.Node));
    }

    static float AlphaOf(Graphic graphic) => Maths.Clamp01(graphic.Alpha) * graphic.Node.OpacityInHierarchy;

    void Aim(Camera camera, SKCanvas canvas, SKSizeI size)
    {
        currentMasks.Clear();
        if (target != (canvas.Context, size)) Retarget(canvas.Context, size);

        var seen = camera.View;
        view = new Matrix3x2(size.Width / seen.Width, 0, 0, -size.Height / seen.Height, size.Width / 2f, size.Height / 2f);
        origin = canvas.TotalMatrix;
        density = size.Height / Canvas.ReferenceSize.Y;
        var toCanvas = new Matrix3x2(origin.ScaleX, origin.SkewY, origin.SkewX, origin.ScaleY, origin.TransX, origin.TransY);
        painter.Begin(canvas, view * toCanvas, density);
    }

    void Retarget(GRRecordingContext? gpu, SKSizeI size)
    {
        target = (gpu, size);
        DropMasks(keep: []);
        rasters.FitTo(size);

        // Textures of rasters that have been dropped would otherwise pile up to the driver's generous default.
        (gpu as GRContext)?.SetResourceCacheLimit(RasterCache.BudgetFor(size));
    }

    void DrawRun(ReadOnlySpan<DrawList.Entry> run, DrawList list)
    {
        var node = run[0].Graphic.Node;
        int depth = painter.Canvas.Save();
        for (var clip = RectClip.Around(node); clip is not null; clip = RectClip.Around(clip.Node)) clip.Apply(painter);

        if (node.Masking == Masking.None) DrawGraphics(run);
        else DrawMasked(run, MasksOf(run[0].Layer, list), node.Masking);
        painter.Canvas.RestoreToCount(depth);
    }

    void DrawGraphics(ReadOnlySpan<DrawList.Entry> run)
    {
        foreach (var (graphic, _, _, _) in run)
        {
            float alpha = AlphaOf(graphic);
            var toWorld = graphic.Node.Matrix;
            if (alpha <= 0 || !float.IsNormal(toWorld.GetDeterminant())) continue;
            painter.Place(toWorld);
            graphic.Draw(painter, graphic.Color.WithAlpha(alpha));
        }
    }

    /// <summary>Only the area that the masks reach goes through a layer; beyond it all is either plain or hidden.</summary>
    void DrawMasked(ReadOnlySpan<DrawList.Entry> run, MaskLayer masks, Masking masking)
    {
        var canvas = painter.Canvas;
        if (masking == Masking.Outside)
        {
            canvas.Save();
            canvas.SetMatrix(origin);
            canvas.ClipRect(masks.Bounds, SKClipOperation.Difference);
            DrawGraphics(run);
            canvas.Restore();
        }

        if (masks.Bounds.IsEmpty) return;
        canvas.SetMatrix(origin);
        canvas.ClipRect(masks.Bounds);
        canvas.SaveLayer();
        DrawGraphics(run);
        canvas.SetMatrix(origin);
        maskPaint.BlendMode = masking == Masking.Inside ? SKBlendMode.DstIn : SKBlendMode.DstOut;
        canvas.DrawImage(masks.Image, 0, 0, SKSamplingOptions.Default, maskPaint);
    }

    MaskLayer MasksOf(int layer, DrawList list)
    {
        if (!maskLayers.TryGetValue(layer, out var masks))
            maskLayers[layer] = masks = new MaskLayer(target.Gpu, target.Size, rasters);
        if (currentMasks.Add(layer)) masks.Update(list.Masks, layer, view, density);
        return masks;
    }

    void DropMasks(HashSet<int> keep)
    {
        foreach (var (layer, masks) in maskLayers)
        {
            if (keep.Contains(layer)) continue;
            masks.Dispose();
            maskLayers.Remove(layer);
        }
    }
}
