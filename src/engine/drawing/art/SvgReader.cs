using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg;
using Svg.Model;
using Svg.Model.Services;
using Svg.Skia;

namespace Trickbox.Engine;

/// <summary>Turns SVG text into ready shapes, once per file, so that variants and puppet layers need no more parsing.</summary>
sealed class SvgReader
{
    /// <summary>The parser keeps shared tables and makes no promise about threads.</summary>
    static readonly System.Threading.Lock OneAtATime = new();

    readonly SkiaModel model = new(new SKSvgSettings());
    readonly string name;
    int shapeCount;

    SvgReader(string name) => this.name = name;

    public static ArtFile Read(string name, string identity, string svg)
    {
        try
        {
            lock (OneAtATime) return new SvgReader(name).ReadFile(identity, svg);
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new ArtException($"Art '{name}' is malformed: {error.Message}", error);
        }
    }

    ArtFile ReadFile(string identity, string svg)
    {
        var document = SvgService.FromSvg(svg);
        if (document?.ViewBox is not { MinX: 0, MinY: 0, Width: > 0, Height: > 0 } box)
            throw new FormatException("it needs a viewBox of the form \"0 0 W H\".");

        (document.Width, document.Height) = (box.Width, box.Height);
        var loader = new SkiaSvgAssetLoader(model);
        if (!SvgSceneRuntime.TryCompile(document, loader, DrawAttributes.None, out var scene) || scene is null)
            throw new FormatException("it cannot be drawn.");

        var root = ReadElement(scene.Root, SKMatrix.Identity, SKRect.Create(box.Width, box.Height));
        return new ArtFile(name, identity, SKRect.Create(box.Width, box.Height), root, Words(document, "data-default"));
    }

    ArtElement ReadElement(SvgSceneNode node, SKMatrix toFile, SKRect visibleArea)
    {
        if (node.Element is SvgTextBase or SvgImage or SvgUse)
            throw new FormatException("text, images and <use> are not supported.");

        var transform = model.ToSKMatrix(node.Transform);
        toFile = toFile.PreConcat(transform);
        var clip = node.ClipPath is null ? null : model.ToSKPath(node.ClipPath);
        if (clip is not null) visibleArea.Intersect(toFile.MapRect(clip.Bounds));

        int first = shapeCount;
        var path = node is { IsRenderable: true, HitTestPath: { } outline } ? model.ToSKPath(outline) : null;
        SKPaint[] paints = path is null ? [] : [.. new[] { node.Fill, node.Stroke }.Select(model.ToSKPaint).OfType<SKPaint>()];
        if (paints.Length > 0) shapeCount++;
        ArtElement[] children =
            [.. node.Children.Where(child => !child.IsDisplayNone).Select(child => ReadElement(child, toFile, visibleArea))];

        return new ArtElement
        {
            Id = node.ElementId,
            Pivot = ReadPivot(node),
            When = Words(node.Element, "data-when"),
            Unless = Words(node.Element, "data-unless"),
            Transform = transform,
            Clip = clip,
            Opacity = node.OpacityValue,
            Path = path,
            Paints = paints,
            Bounds = paints.Length == 0 ? default : SKRect.Intersect(Cover(path!, paints[^1], toFile), visibleArea),
            Children = children,
            Shapes = new ShapeRange(first, shapeCount),
        };
    }

    static SKRect Cover(SKPath path, SKPaint outermost, SKMatrix toFile)
    {
        var bounds = path.TightBounds;
        if (outermost.Style != SKPaintStyle.Fill)
        {
            bool hasCorners = outermost.StrokeJoin == SKStrokeJoin.Miter || outermost.StrokeCap == SKStrokeCap.Square;
            float reach = outermost.StrokeWidth / 2 * (hasCorners ? Math.Max(2, outermost.StrokeMiter) : 1);
            bounds.Inflate(reach, reach);
        }

        return toFile.MapRect(bounds);
    }

    static SKPoint? ReadPivot(SvgSceneNode node) => Words(node.Element, "data-pivot") switch
    {
        [] => null,
        [var x, var y] => new SKPoint(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture)),
        _ => throw new FormatException($"the pivot of '{node.ElementId}' must be two numbers."),
    };

    static string[] Words(SvgElement? element, string attribute) =>
        element is not null && element.CustomAttributes.TryGetValue(attribute, out string? value)
            ? value.Split([' ', ',', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries)
            : [];
}
