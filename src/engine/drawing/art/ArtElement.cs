using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>A group or a shape of an art file. Never changed once read, so every world may share it.</summary>
sealed class ArtElement
{
    public string? Id { get; init; }

    /// <summary>Where the element turns, in the file's coordinates, if it is a joint.</summary>
    public SKPoint? Pivot { get; init; }

    public string[] When { get; init; } = [];
    public string[] Unless { get; init; } = [];
    public SKMatrix Transform { get; init; } = SKMatrix.Identity;
    public SKPath? Clip { get; init; }
    public float Opacity { get; init; } = 1;
    public SKPath? Path { get; init; }

    /// <summary>The fill, then the stroke, as far as the shape has them.</summary>
    public SKPaint[] Paints { get; init; } = [];

    /// <summary>A whole picture that stands in for the shape in composed art.</summary>
    public Art? Inset { get; init; }

    /// <summary>What the shape covers in the file's coordinates, outline included.</summary>
    public SKRect Bounds { get; init; }

    public ArtElement[] Children { get; init; } = [];

    /// <summary>The shapes at or under this element.</summary>
    public required ShapeRange Shapes { get; init; }

    public bool IsJoint => Id is not null && Pivot is not null;

    public bool ShowsWith(string[] variants) =>
        (When.Length == 0 || When.ContainsAny(variants)) && !Unless.ContainsAny(variants);

    public IEnumerable<ArtElement> SelfAndDescendants() => Children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);
}
