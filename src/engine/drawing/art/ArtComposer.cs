/*
 * Makes a root element with one child per layer, each drawing a whole picture through its inset
 * and numbered in layer order, so later layers paint over earlier ones.
 */
using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>Builds an art file whose shapes are other pictures.</summary>
static class ArtComposer
{
    public static ArtFile Compose(string name, Vec2 size, ArtLayer[] layers)
    {
        var viewBox = SKRect.Create(size.X, size.Y);
        var root = new ArtElement
        {
            Children = [.. layers.Select((layer, index) => Place(layer, index, viewBox))],
            Shapes = new ShapeRange(0, layers.Length),
        };
        // Equal identities must mean equal drawings, so each inset's identity is joined with its
        // placement matrix.
        var places = root.Children.Select(child => $"[{child.Inset!.Identity} {string.Join(' ', child.Transform.Values)}]");
        return new ArtFile(name, $"{name} {string.Concat(places)}", viewBox, root, defaults: []);
    }

    static ArtElement Place(ArtLayer layer, int index, SKRect viewBox)
    {
        var size = layer.Art.Size;
        // A point passes these steps from last to first: centre, scale or mirror, turn, move. As y
        // is flipped, a layer at (10, 5) on a 100 by 80 canvas is centred on (60, 35).
        var transform = SKMatrix.CreateTranslation(viewBox.MidX + layer.At.X, viewBox.MidY - layer.At.Y)
            .PreConcat(SKMatrix.CreateRotationDegrees(-layer.Angle))
            .PreConcat(SKMatrix.CreateScale(layer.Mirror ? -layer.Scale : layer.Scale, layer.Scale))
            .PreConcat(SKMatrix.CreateTranslation(-size.X / 2, -size.Y / 2));
        return new ArtElement
        {
            Inset = layer.Art,
            Transform = transform,
            Bounds = transform.MapRect(SKRect.Create(size.X, size.Y)),
            Shapes = new ShapeRange(index, index + 1),
        };
    }
}
