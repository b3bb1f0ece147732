using SkiaSharp;

namespace Trickbox.Engine;

// Walking the file's shapes: drawing them, measuring them, and cutting them into a puppet's layers.
public sealed partial class Art
{
    /// <summary>Whether the drawing runs right up to a side of the picture, as a backdrop or a cropped piece does.</summary>
    internal bool ReachesEdge() => !Window.Contains(SKRect.Inflate(Cover(shapes), 0.5f, 0.5f));

    bool IPicture.ReachesEdge() => ReachesEdge();

    /// <summary>Draws the picture as vectors, filling <paramref name="area"/> of a canvas whose y runs down.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Fit(Window, area);
        Draw(canvas, File.Root);
        canvas.Restore();
    }

    /// <summary>
    /// A run of shapes, cropped, or null if none of them shows. It forgets the variants and swaps that do not touch it,
    /// so that a new face does not redraw the legs, and people who wear the same shoes share one raster.
    /// </summary>
    internal Art? Layer(ShapeRange range)
    {
        range = new ShapeRange(Math.Max(range.First, shapes.First), Math.Min(range.End, shapes.End));
        var bounds = BoundsOf(range);
        if (bounds.IsEmpty) return null;

        var usedVariants = new HashSet<string>();
        var usedColours = new HashSet<SKColor>();
        Visit(File.Root, range, element =>
        {
            foreach (string variant in variants)
                if (element.When.Contains(variant) || element.Unless.Contains(variant)) usedVariants.Add(variant);
            if (!element.ShowsWith(variants)) return;
            foreach (var paint in element.Paints) usedColours.Add(paint.Color.WithAlpha(byte.MaxValue));
        });
        Swap[] usedSwaps = [.. swaps.Where(swap => usedColours.Contains(swap.From))];
        return new Art(File, [.. variants.Where(usedVariants.Contains)], usedSwaps, range, bounds);
    }

    /// <summary>What the shapes that show cover, widened to whole units and a little more, so that no soft edge is cut.</summary>
    internal SKRect BoundsOf(ShapeRange range) => Cover(range) is { IsEmpty: false } cover
        ? SKRect.Intersect(SKRectI.Ceiling(SKRect.Inflate(cover, 1, 1), outwards: true), Window)
        : SKRect.Empty;

    SKRect Cover(ShapeRange range)
    {
        var bounds = SKRect.Empty;
        Visit(File.Root, range, element =>
        {
            if (element.Bounds.IsEmpty || !element.ShowsWith(variants)) return;
            bounds = bounds.IsEmpty ? element.Bounds : SKRect.Union(bounds, element.Bounds);
        });
        return bounds;
    }

    /// <summary>Visits the elements of a range, hidden ones too, but nothing inside those.</summary>
    void Visit(ArtElement element, ShapeRange range, Action<ArtElement> visit)
    {
        if (range.IsEmpty || !element.Shapes.Overlaps(range)) return;
        visit(element);
        if (!element.ShowsWith(variants)) return;
        foreach (var child in element.Children) Visit(child, range, visit);
    }

    void Draw(SKCanvas canvas, ArtElement element)
    {
        if (!element.Shapes.Overlaps(shapes) || !element.ShowsWith(variants)) return;

        int depth = canvas.Save();
        canvas.Concat(element.Transform);
        if (element.Clip is not null) canvas.ClipPath(element.Clip, antialias: true);

        // A lone fill or stroke can simply be thinned; anything more would show its overlaps and needs a layer.
        bool needsLayer = element.Opacity < 1 && element.Paints.Length != 1;
        if (needsLayer)
        {
            using var veil = new SKPaint { ColorF = new SKColorF(0, 0, 0, element.Opacity) };
            canvas.SaveLayer(veil);
        }

        foreach (var original in element.Paints)
        {
            // Drawn as it is where its colour stays, as pictures are drawn on several threads at once, and every copy of a
            // paint is noted in the drawing library's table of its objects, under one lock.
            var colour = Shade(original.Color, needsLayer ? 1 : element.Opacity);
            if (colour == original.Color)
            {
                canvas.DrawPath(element.Path, original);
                continue;
            }

            using var paint = original.Clone();
            paint.Color = colour;
            canvas.DrawPath(element.Path, paint);
        }

        element.Inset?.Draw(canvas, SKRect.Create(element.Inset.Window.Size));
        foreach (var child in element.Children) Draw(canvas, child);
        canvas.RestoreToCount(depth);
    }

    SKColor Shade(SKColor original, float opacity)
    {
        var colour = original.WithAlpha(byte.MaxValue);
        foreach (var swap in swaps)
        {
            if (swap.From != colour) continue;
            colour = swap.To;
            break;
        }

        return colour.WithAlpha((byte)MathF.Round(colour.Alpha * opacity * original.Alpha / byte.MaxValue));
    }
}
