using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>
/// A picture: an art file with a choice of variants and colours, or a piece of one. Immutable, and equal when it draws the same.
/// Points and rectangles are in canvas units from the picture's centre, y up.
/// </summary>
public sealed partial class Art : IEquatable<Art>, IPicture
{
    readonly string[] variants;
    readonly Swap[] swaps;
    readonly ShapeRange shapes;
    readonly int hash;

    Art(ArtFile file) : this(file, [.. file.Defaults.Order(StringComparer.Ordinal)], [], file.Root.Shapes, file.ViewBox) { }

    Art(ArtFile file, string[] variants, Swap[] swaps, ShapeRange shapes, SKRect window)
    {
        (File, this.variants, this.swaps, this.shapes, Window) = (file, variants, swaps, shapes, window);
        var code = new HashCode();
        code.Add((file.Identity, shapes, window));
        foreach (string variant in variants) code.Add(variant);
        foreach (var swap in swaps) code.Add(swap);
        hash = code.ToHashCode();
    }

    /// <summary>The colour of every outline.</summary>
    public static Color Ink => Color.Hex(0x33283d);

    public string Name => File.Name;

    public Vec2 Size => new(Window.Width, Window.Height);

    /// <summary>Where the centre of a <see cref="Part"/> or <see cref="Crop"/> lies, from the centre of the file.</summary>
    public Vec2 Offset => File.FromCentre(new SKPoint(Window.MidX, Window.MidY));

    /// <summary>Every variant the file offers.</summary>
    public IReadOnlySet<string> Variants => File.Variants;

    internal ArtFile File { get; }

    /// <summary>The area of the file that this picture shows.</summary>
    internal SKRect Window { get; }

    [return: NotNullIfNotNull(nameof(name))]
    public static implicit operator Art?(string? name) => name is null ? null : Get(name);

    public static bool operator ==(Art? left, Art? right) => Equals(left, right);

    public static bool operator !=(Art? left, Art? right) => !Equals(left, right);

    public static Art Get(string name, params ReadOnlySpan<string> variants) => new Art(ArtLibrary.Load(name)).With(variants);

    /// <summary>Art from SVG text rather than from the library.</summary>
    public static Art Parse(string svg, string name = "inline") => new(SvgReader.Read(name, identity: name + svg, svg));

    /// <summary>One picture made of others, back to front.</summary>
    public static Art Compose(string name, Vec2 size, params IEnumerable<ArtLayer> layers) =>
        new(ArtComposer.Compose(name, size, [.. layers]));

    /// <summary>Whether the file offers a variant; <see cref="Shows"/> tells whether it is on.</summary>
    public bool Has(string variant) => File.Variants.Contains(variant);

    public bool Shows(string variant) => variants.Contains(variant);

    /// <summary>Turns variants on. One written "slot:value" replaces the other values of its slot.</summary>
    public Art With(params ReadOnlySpan<string> added)
    {
        if (added.IsEmpty) return this;
        var chosen = variants.ToList();
        foreach (string variant in added)
        {
            File.Require(variant);
            chosen.RemoveAll(other => Compete(other, variant));
            chosen.Add(variant);
        }

        chosen.Sort(StringComparer.Ordinal);
        return new Art(File, [.. chosen], swaps, shapes, Window);
    }

    /// <summary>Turns a variant off. A slot goes back to its default, unless that is the one turned off.</summary>
    public Art Without(string variant)
    {
        File.Require(variant);
        if (!Shows(variant)) return this;
        return File.Defaults.FirstOrDefault(other => other != variant && Compete(other, variant)) is { } fallback
            ? With(fallback)
            : new Art(File, [.. variants.Where(other => other != variant)], swaps, shapes, Window);
    }

    /// <summary>Swaps a colour. <paramref name="from"/> is always the colour in the file, so swaps never chain.</summary>
    public Art Recolor(Color from, Color to)
    {
        var swap = new Swap(from.ToSkia().WithAlpha(byte.MaxValue), to.ToSkia());
        var all = swaps.Where(other => other.From != swap.From).Append(swap).Where(other => other.From != other.To);
        return new Art(File, variants, [.. all.OrderBy(other => (uint)other.From)], shapes, Window);
    }

    /// <summary>The shape alone, in one colour.</summary>
    public Art Silhouette(Color color) => File.Root.SelfAndDescendants()
        .SelectMany(element => element.Paints, (_, paint) => paint.Color)
        .Distinct()
        .Aggregate(this, (art, drawn) => art.Recolor(Color.FromBytes(drawn.Red, drawn.Green, drawn.Blue), color));

    /// <summary>The element with this id alone, cropped to what it shows now.</summary>
    public Art Part(string id)
    {
        var range = File.Find(id).Shapes;
        var bounds = BoundsOf(range);
        if (bounds.IsEmpty) throw new ArtException($"Part '{id}' of art '{this}' shows nothing.");
        return new Art(File, variants, swaps, range, bounds);
    }

    public Art Crop(Rect area)
    {
        if (area.Width <= 0 || area.Height <= 0) throw new ArtException($"Art '{Name}' cannot be cropped to nothing.");
        var window = SKRect.Create(Window.MidX + area.Min.X, Window.MidY - area.Max.Y, area.Width, area.Height);
        return new Art(File, variants, swaps, shapes, window);
    }

    /// <summary>How opaque the picture is at a point, from 0 to 1; 0 outside it.</summary>
    public float AlphaAt(Vec2 point) => AlphaMap.Of(this).At(point.X / Window.Width + 0.5f, 0.5f - point.Y / Window.Height);

    public bool Equals(Art? other) =>
        ReferenceEquals(this, other)
        || (other is not null && hash == other.hash && File.Identity == other.File.Identity && shapes == other.shapes
            && Window == other.Window && variants.SequenceEqual(other.variants) && swaps.SequenceEqual(other.swaps));

    public override bool Equals(object? obj) => Equals(obj as Art);

    public override int GetHashCode() => hash;

    public override string ToString() => variants.Length == 0 ? Name : $"{Name} ({string.Join(' ', variants)})";

    /// <summary>Text that is equal for equal pictures.</summary>
    internal string Identity => $"{File.Identity} {string.Join(' ', variants)} {string.Join(' ', swaps)} {shapes} {Window}";

    static bool Compete(string one, string other)
    {
        int slotLength = one.IndexOf(':') + 1;
        return slotLength == 0 ? one == other : other.AsSpan().StartsWith(one.AsSpan(0, slotLength));
    }

    readonly record struct Swap(SKColor From, SKColor To);
}
