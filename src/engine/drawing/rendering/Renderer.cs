using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>
/// Draws a world on a canvas, on the graphics card or in memory. It keeps rasters and masks between frames, so one renderer
/// serves one thread, and is disposed of before the graphics context it has drawn with.
/// </summary>
public sealed class Renderer : IDisposable
{
    readonly RasterCache rasters = new();
    readonly List<Placed> frame = [];
    readonly Damage damage = new();

    /// <summary>Where the last frame drew a stand-in raster; this frame has the picture's own.</summary>
    readonly List<SKRectI> standIns = [];
    readonly Dictionary<int, MaskLayer> maskLayers = [];
    readonly HashSet<int> currentMasks = [];
    readonly SKPaint maskPaint = new();

    /// <summary>Where pictures are looked over for the rasters they want, at a load and before a frame.</summary>
    readonly SKNoDrawCanvas nowhere = new(1 << 14, 1 << 14);
    readonly Painter painter;
    RenderTarget target;
    SKMatrix origin;
    (Matrix3x2 View, SKColor Background)? shot;
    bool isRasterisingAhead;

    public Renderer() => painter = new Painter(rasters);

    /// <summary>
    /// Whether a frame waits for the rasters that the last one had drawn on other cores, rather than drawing their stand-ins
    /// once more until they are done. Waiting makes each frame follow from the last alone, as a test wants.
    /// </summary>
    public bool WaitsForRasters { init => rasters.WaitsForOrders = value; }

    /// <summary>What lies on higher layers is left out.</summary>
    public int TopLayer { get; init; } = int.MaxValue;

    internal int RastersMade => rasters.Made;

    /// <summary>What the last frame had to paint.</summary>
    public ReadOnlySpan<SKRectI> Repainted => damage.Areas;

    /// <summary>Fills that many pixels from the canvas's origin; translate the canvas first to letterbox.</summary>
    /// <param name="holdsLastFrame">The canvas still shows this renderer's last picture, so only changes need painting.</param>
    public void Draw(World world, SKCanvas canvas, int width, int height, bool holdsLastFrame = false)
    {
        if (width <= 0 || height <= 0) return;
        Aim(new RenderTarget(canvas.Context as GRContext, new SKSizeI(width, height)));
        var (seen, background) = (world.Camera.View, world.Camera.Background.WithAlpha(1).ToSkia());
        var view = new Matrix3x2(width / seen.Width, 0, 0, -height / seen.Height, width / 2f, height / 2f);
        origin = canvas.TotalMatrix;
        rasters.BeginFrame();
        if (isRasterisingAhead) RasteriseAhead(world, view);
        var toPixels = view * Matrix3x2.CreateTranslation(origin.TransX, origin.TransY);
        painter.Begin(canvas, toPixels, target.Density);

        Survey(world.DrawList, view);
        damage.Compare(CollectionsMarshal.AsSpan(frame));
        foreach (var area in standIns) damage.Add(area);
        standIns.Clear();
        UpdateMasks(world.DrawList, view);
        if (!holdsLastFrame || shot != (view, background)) damage.Add(target.Pixels);
        shot = (view, background);

        RasteriseDue(canvas, toPixels);
        foreach (var area in damage.Areas) Repaint(area, background);
    }

    /// <summary>
    /// Frees most of what was kept for reuse; another level will want other pictures. The next draw rasterises those ahead.
    /// </summary>
    public void DropSpares()
    {
        rasters.DropSpares();
        isRasterisingAhead = true;
    }

    public void Dispose()
    {
        DropMasks(keep: []);
        maskPaint.Dispose();
        nowhere.Dispose();
        painter.Dispose();
        rasters.Dispose();
    }

    void Aim(RenderTarget wanted)
    {
        if (target == wanted) return;
        (target, shot) = (wanted, null);
        DropMasks(keep: []);
        rasters.FitTo(target);
    }

    /// <summary>
    /// Rasterises, on all cores, the art of every sprite as it would be drawn now, hidden ones and those up to a screen away
    /// included. What a level shows later, or slides in, then costs nothing when it comes.
    /// </summary>
    void RasteriseAhead(World world, in Matrix3x2 view)
    {
        isRasterisingAhead = false;
        var (width, height) = (target.Size.Width, target.Size.Height);
        var aroundTheScreen = view * Matrix3x2.CreateTranslation(width, height);
        BeginLookingOver(SKRectI.Create(3 * width, 3 * height), SKMatrix.Identity, aroundTheScreen, all: true);
        foreach (var sprite in world.Root.GetAllInChildren<Sprite>(includeInactive: true))
        {
            if (sprite.Node.Layer > TopLayer || !float.IsNormal(sprite.Node.Matrix.GetDeterminant())) continue;
            painter.Place(sprite.Node.Matrix);
            sprite.Draw(painter, Color.White);
        }
        EndLookingOver(inBands: false);
    }

    /// <summary>
    /// Rasterises on all cores, before anything is drawn, the pictures that this frame would otherwise rasterise one after
    /// another as it came to them: those that come into view, or take the place of another, with no raster at hand, such
    /// as every new face at a win.
    /// </summary>
    void RasteriseDue(SKCanvas canvas, in Matrix3x2 toPixels)
    {
        if (damage.Bounds is not { } all) return;
        BeginLookingOver(all, origin, toPixels, all: false);
        foreach (var (graphic, tint, _, pixels, _) in frame)
        {
            if (graphic is not (Sprite or Particles) || !pixels.IntersectsWith(all)) continue;
            painter.Place(graphic.Node.Matrix);
            graphic.Draw(painter, tint);
        }
        EndLookingOver(inBands: true);
        painter.Begin(canvas, toPixels, target.Density);
    }

    /// <summary>
    /// Points the painter at a canvas that draws nothing, clipped to an area of pixels, so that the rasters it asks for are
    /// only noted: all of them at the sizes asked, or only those that would otherwise be made at once.
    /// </summary>
    void BeginLookingOver(SKRectI area, SKMatrix onCanvas, in Matrix3x2 toPixels, bool all)
    {
        nowhere.Save();
        nowhere.SetMatrix(onCanvas);
        nowhere.ClipRect(area);
        painter.Begin(nowhere, toPixels, target.Density);
        rasters.BeginGathering(all);
    }

    /// <summary>Makes the rasters noted. What stood in meanwhile was never drawn, so has nothing to paint again.</summary>
    void EndLookingOver(bool inBands)
    {
        rasters.RasteriseGathered(inBands);
        painter.DrewStandIn = false;
        nowhere.Restore();
    }

    /// <summary>Lists the graphics that can be seen, with where and how each shows.</summary>
    void Survey(DrawList list, in Matrix3x2 view)
    {
        frame.Clear();
        foreach (var (graphic, layer, _, _) in list.Entries)
        {
            if (layer > TopLayer) break;

            var node = graphic.Node;
            var tint = graphic.Color.WithAlpha(Maths.Clamp01(graphic.Alpha) * node.OpacityInHierarchy);
            if (tint.A <= 0 || !float.IsNormal(node.Matrix.GetDeterminant()) || graphic.Extent is not { } extent) continue;

            var setting = new Setting(layer, node.Masking, RectClip.Around(node));
            var pixels = target.PixelsUnder(extent, node.Matrix * view);
            int look = HashCode.Combine(graphic.Look, tint.ToSkia(), node.Matrix, node.Rect.ToSkia(), layer, setting.Masking);
            for (var clip = setting.Clip; clip is not null; clip = RectClip.Around(clip.Node))
            {
                pixels.Intersect(target.PixelsUnder(clip.Node.Rect, clip.Node.Matrix * view));
                look = HashCode.Combine(look, clip.Look);
            }

            if (pixels is { Width: > 0, Height: > 0 }) frame.Add(new Placed(graphic, tint, setting, pixels, look));
        }
    }

    void UpdateMasks(DrawList list, in Matrix3x2 view)
    {
        currentMasks.Clear();
        foreach (var (_, _, (layer, masking, _), _, _) in frame)
        {
            if (masking == Masking.None || !currentMasks.Add(layer)) continue;
            if (!maskLayers.TryGetValue(layer, out var masks)) maskLayers[layer] = masks = new MaskLayer(target, rasters);
            masks.Update(list.Masks, layer, view, damage);
        }

        DropMasks(keep: currentMasks);
    }

    void Repaint(SKRectI area, SKColor background)
    {
        var canvas = painter.Canvas;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(area);
        canvas.Clear(background);
        for (var rest = CollectionsMarshal.AsSpan(frame); !rest.IsEmpty;)
        {
            var (length, isTouched) = (0, false);
            for (; length < rest.Length && rest[length].Setting == rest[0].Setting; length++)
                isTouched |= rest[length].Pixels.IntersectsWith(area);
            if (isTouched) DrawRun(rest[..length], area);
            rest = rest[length..];
        }
    }

    void DrawRun(ReadOnlySpan<Placed> run, SKRectI area)
    {
        var (layer, masking, innermost) = run[0].Setting;
        int depth = painter.Canvas.Save();
        for (var clip = innermost; clip is not null; clip = RectClip.Around(clip.Node)) clip.Apply(painter);

        if (masking == Masking.None) DrawGraphics(run, area);
        else DrawMasked(run, area, maskLayers[layer], masking);
        painter.Canvas.RestoreToCount(depth);
    }

    void DrawGraphics(ReadOnlySpan<Placed> run, SKRectI area)
    {
        foreach (var (graphic, tint, _, pixels, _) in run)
        {
            if (!pixels.IntersectsWith(area)) continue;
            painter.Place(graphic.Node.Matrix);
            graphic.Draw(painter, tint);
            if (!painter.DrewStandIn) continue;
            standIns.Add(pixels);
            painter.DrewStandIn = false;
        }
    }

    /// <summary>Only the area that the masks reach goes through a layer; beyond it all is either plain or hidden.</summary>
    void DrawMasked(ReadOnlySpan<Placed> run, SKRectI area, MaskLayer masks, Masking masking)
    {
        var canvas = painter.Canvas;
        var reach = SKRectI.Intersect(masks.Bounds, area);
        if (masking == Masking.Outside)
        {
            ReadOnlySpan<SKRectI> strips =
            [
                area with { Bottom = reach.Top },
                area with { Top = Math.Max(reach.Bottom, area.Top) },
                reach with { Left = area.Left, Right = reach.Left },
                reach with { Left = reach.Right, Right = area.Right },
            ];
            foreach (var strip in strips)
            {
                if (strip.Width <= 0 || strip.Height <= 0) continue;
                canvas.Save();
                canvas.SetMatrix(origin);
                canvas.ClipRect(strip);
                DrawGraphics(run, strip);
                canvas.Restore();
            }
        }

        if (reach.Width <= 0 || reach.Height <= 0) return;
        canvas.SetMatrix(origin);
        canvas.ClipRect(reach);
        canvas.SaveLayer();
        DrawGraphics(run, reach);
        canvas.SetMatrix(origin);
        maskPaint.BlendMode = masking == Masking.Inside ? SKBlendMode.DstIn : SKBlendMode.DstOut;
        canvas.DrawImage(masks.Image, 0, 0, SKSamplingOptions.Default, maskPaint);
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
