/*
 * Parses SVG text, compiles it into a scene and walks that scene into a tree of elements with
 * ready paths, paints, bounds and shape numbers. Read makes a fresh reader for each document,
 * because the shape counter belongs to one document, and holds the shared lock through parsing and
 * compiling. Compile checks the view box and hands the scene's root to ReadElement, which calls
 * itself for the children. A FormatException raised on the way becomes an ArtException when the
 * input was text.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg;
using Svg.Model;
using Svg.Model.Services;
using Svg.Pathing;
using Svg.Skia;
using Svg.Transforms;
using PointF = System.Drawing.PointF;

namespace Trickbox.Engine;

/// <summary>Turns SVG text into ready shapes, once per file, so that variants and puppet layers need no more parsing.</summary>
sealed class SvgReader
{
    /// <summary>The parser keeps shared tables and makes no promise about threads.</summary>
    static readonly System.Threading.Lock OneAtATime = new();

    readonly SkiaModel model = new(new SKSvgSettings());
    readonly string name;
    /// <summary>
    /// Shapes numbered so far. It only grows, in the order ReadElement walks the tree, and supplies
    /// both ends of each element's range.
    /// </summary>
    int shapeCount;

    SvgReader(string name) => this.name = name;

    /// <summary>A small file with what most art has: a clip, a group with a stroke, a turn and a fade, curves and arcs.</summary>
    internal const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
          <clipPath id="frame"><rect width="9" height="9" rx="2"/></clipPath>
          <g clip-path="url(#frame)" stroke="#000" stroke-width="1" stroke-linecap="round" stroke-linejoin="round" opacity=".5">
            <path d="M1 1c1 2 3 4 5 6a1 1 0 0 1 1 1z" fill="#fff" transform="rotate(9)"/><ellipse rx="2" ry="1"/><circle r="1"/>
          </g>
        </svg>
        """;

    /// <summary>Reads a document made by hand rather than parsed.</summary>
    internal static ArtFile Read(string name, SvgDocument document)
    {
        lock (OneAtATime) return new SvgReader(name).Compile(name, document);
    }

    public static ArtFile Read(string name, string identity, string svg)
    {
        try
        {
            lock (OneAtATime) return new SvgReader(name).Compile(identity, SvgService.FromSvg(svg));
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new ArtException($"Art '{name}' is malformed: {error.Message}", error);
        }
    }

    /// <summary>
    /// Pays for the first use of the parser and of the scene builder, each tens of milliseconds of loading their code, both at
    /// once: while the parser reads the sample, another thread turns the same drawing made by hand into shapes, which needs
    /// none of the parser's tables. Nothing else reads art until both are done.
    /// </summary>
    public static void Warm()
    {
        lock (OneAtATime)
        {
            // Calls Compile directly: Read would wait here for the lock this thread holds, while
            // this thread waits for the task, and neither would go on.
            var building = Task.Run(() => new SvgReader("hand-made").Compile("hand-made", HandMadeSample()));
            var document = SvgService.FromSvg(Sample);
            building.Wait();
            new SvgReader("sample").Compile("sample", document);
        }
    }

    /// <summary>The sample built element by element, as the parser would build it.</summary>
    internal static SvgDocument HandMadeSample()
    {
        var frame = new SvgClipPath { ID = "frame" };
        frame.Children.Add(new SvgRectangle { Width = 9, Height = 9, CornerRadiusX = 2, CornerRadiusY = 2 });
        var group = new SvgGroup
        {
            ClipPath = new Uri("url(#frame)", UriKind.Relative),
            Stroke = new SvgColourServer(System.Drawing.Color.Black),
            StrokeWidth = 1,
            StrokeLineCap = SvgStrokeLineCap.Round,
            StrokeLineJoin = SvgStrokeLineJoin.Round,
            Opacity = 0.5f,
        };
        var curve = new SvgPathSegmentList
        {
            new SvgMoveToSegment(false, new PointF(1, 1)),
            new SvgCubicCurveSegment(true, new PointF(1, 2), new PointF(3, 4), new PointF(5, 6)),
            new SvgArcSegment(1, 1, 0, SvgArcSize.Small, SvgArcSweep.Positive, true, new PointF(1, 1)),
            new SvgClosePathSegment(false),
        };
        group.Children.Add(new SvgPath
        {
            PathData = curve,
            Fill = new SvgColourServer(System.Drawing.Color.White),
            Transforms = [new SvgRotate(9)],
        });
        group.Children.Add(new SvgEllipse { RadiusX = 2, RadiusY = 1 });
        group.Children.Add(new SvgCircle { Radius = 1 });

        var document = new SvgDocument { ViewBox = new SvgViewBox(0, 0, 9, 9), Width = 9, Height = 9 };
        document.Children.Add(frame);
        document.Children.Add(group);
        return document;
    }

    ArtFile Compile(string identity, SvgDocument? document)
    {
        // A null document fails this pattern too. The origin must be 0 0 because the file's
        // rectangle is built from the width and height alone.
        if (document?.ViewBox is not { MinX: 0, MinY: 0, Width: > 0, Height: > 0 } box)
            throw new FormatException("it needs a viewBox of the form \"0 0 W H\".");

        (document.Width, document.Height) = (box.Width, box.Height);
        var loader = new SkiaSvgAssetLoader(model);
        if (!SvgSceneRuntime.TryCompile(document, loader, DrawAttributes.None, out var scene) || scene is null)
            throw new FormatException("it cannot be drawn.");

        var root = ReadElement(scene.Root, SKMatrix.Identity, SKRect.Create(box.Width, box.Height));
        return new ArtFile(name, identity, SKRect.Create(box.Width, box.Height), root, Words(document, "data-default"));
    }

    /// <summary>
    /// The matrix maps the parent's units to the file's, and the visible area is what the clips
    /// above leave, in file units. Both are passed by value, so changes made here reach the
    /// children but not the siblings.
    /// </summary>
    ArtElement ReadElement(SvgSceneNode node, SKMatrix toFile, SKRect visibleArea)
    {
        if (node.Element is SvgTextBase or SvgImage or SvgUse)
            throw new FormatException("text, images and <use> are not supported.");

        var transform = model.ToSKMatrix(node.Transform);
        toFile = toFile.PreConcat(transform);
        var clip = node.ClipPath is null ? null : model.ToSKPath(node.ClipPath);
        // Only the clip's bounding box counts, so under a round clip Bounds may be larger than
        // what shows.
        if (clip is not null) visibleArea.Intersect(toFile.MapRect(clip.Bounds));

        int first = shapeCount;
        var path = node is { IsRenderable: true, HitTestPath: { } outline } ? model.ToSKPath(outline) : null;
        // The fill comes before the stroke and missing ones drop out, so the last paint is the one
        // that reaches furthest.
        SKPaint[] paints = path is null ? [] : [.. new[] { node.Fill, node.Stroke }.Select(model.ToSKPaint).OfType<SKPaint>()];
        if (paints.Length > 0) shapeCount++;
        // Filling the array here counts the children's shapes before the range closes below. A
        // painted element takes its own number first: starting at 4, with two painted leaves under
        // it, its range is 4 to 7, with 7 left out. Children with display none are dropped and
        // take no number, while those that depend on a variant are kept.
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
            // Mitred corners and square caps stick out beyond half the stroke's width. At width 4
            // and miter limit 4 the reach is 2 times 4, or 8; with round joins and caps it is 2.
            // The factor of at least 2 covers a square cap's diagonal, about 1.41.
            bool hasCorners = outermost.StrokeJoin == SKStrokeJoin.Miter || outermost.StrokeCap == SKStrokeCap.Square;
            float reach = outermost.StrokeWidth / 2 * (hasCorners ? Math.Max(2, outermost.StrokeMiter) : 1);
            bounds.Inflate(reach, reach);
        }

        // The outline is grown before mapping because the stroke width is in the element's own
        // units and scales with it.
        return toFile.MapRect(bounds);
    }

    /// <summary>
    /// The numbers are taken as they stand, without the element's transform, and "4.5 -2" reads the
    /// same under any system culture. A missing or blank attribute means no pivot.
    /// </summary>
    static SKPoint? ReadPivot(SvgSceneNode node) => Words(node.Element, "data-pivot") switch
    {
        [] => null,
        [var x, var y] => new SKPoint(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture)),
        _ => throw new FormatException($"the pivot of '{node.ElementId}' must be two numbers."),
    };

    /// <summary>
    /// A missing attribute gives an empty array, and runs of separators give no empty words: "a, b"
    /// yields just a and b.
    /// </summary>
    static string[] Words(SvgElement? element, string attribute) =>
        element is not null && element.CustomAttributes.TryGetValue(attribute, out string? value)
            ? value.Split([' ', ',', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries)
            : [];
}
