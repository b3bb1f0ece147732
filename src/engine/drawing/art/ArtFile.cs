using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>A drawing with all its variants, as read from one SVG file or composed from others.</summary>
sealed class ArtFile
{
    readonly SortedSet<string> variants;

    /// <param name="identity">Equal for files that draw the same.</param>
    public ArtFile(string name, string identity, SKRect viewBox, ArtElement root, string[] defaults)
    {
        (Name, Identity, ViewBox, Root, Defaults) = (name, identity, viewBox, root, defaults);
        var mentioned = root.SelfAndDescendants().SelectMany(element => element.When.Concat(element.Unless));
        variants = new SortedSet<string>(mentioned.Concat(defaults), StringComparer.Ordinal);
    }

    public string Name { get; }
    public string Identity { get; }
    public SKRect ViewBox { get; }
    public ArtElement Root { get; }
    public string[] Defaults { get; }
    public IReadOnlySet<string> Variants => variants;

    /// <summary>A point of the file as seen from its centre, y up.</summary>
    public Vec2 FromCentre(SKPoint point) => new(point.X - ViewBox.MidX, ViewBox.MidY - point.Y);

    public ArtElement Find(string id) =>
        Root.SelfAndDescendants().FirstOrDefault(element => element.Id == id)
        ?? throw new ArtException($"Art '{Name}' has no part '{id}'.");

    public void Require(string variant)
    {
        if (variants.Contains(variant)) return;
        string known = variants.Count == 0 ? "none" : string.Join(", ", variants);
        throw new ArtException($"Art '{Name}' has no variant '{variant}'. It has: {known}.");
    }
}
