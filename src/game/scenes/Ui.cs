namespace Trickbox.Game;

/// <summary>
/// One-line builders for the game's interface, in canvas units. This file has what is only looked at; buttons and other
/// controls have their own. The inner nodes of a control have their names in brackets, so a search by name passes them by.
/// </summary>
public static partial class Ui
{
    /// <summary>The lowest part of the screen, which belongs to the banner.</summary>
    public const float BannerHeight = 80;

    /// <summary>A heavy line of text; with a <paramref name="width"/> it wraps.</summary>
    public static Label Text(
        Node parent, string name, string text, Vec2 at, float fontSize = 36, Color? color = null, float width = 0) =>
        parent.AddChild(name, at, (width, 0)).Add(new Label(text) { FontSize = fontSize, Color = color ?? Palette.Ink });

    /// <summary>Running text, wrapped and if need be shrunk to fit its box.</summary>
    public static Label Paragraph(Node parent, string name, string text, Vec2 at, Vec2 size, float fontSize = 30) =>
        parent.AddChild(name, at, size)
            .Add(new Label(text) { FontSize = fontSize, Weight = FontWeight.Semibold, ShrinkToFit = true, MinFontSize = 20 });

    /// <summary>White letters with an ink outline, for titles and for text over a picture.</summary>
    public static Label Headline(Node parent, string name, string text, Vec2 at, float fontSize = 44) =>
        parent.AddChild(name, at)
            .Add(new Label(text) { FontSize = fontSize, Color = Palette.White, OutlineWidth = fontSize / 8 });

    public static Sprite Picture(Node parent, string name, Art? art, Vec2 at = default, float scale = 1) =>
        parent.AddChild(name, at, (art?.Size ?? Vec2.Zero) * scale).Add(new Sprite(art));

    /// <summary>A rounded, outlined sheet; white unless coloured.</summary>
    public static Panel Card(Node parent, string name, Vec2 at, Vec2 size, Color? color = null, float radius = 24) =>
        parent.AddChild(name, at, size).Add(new Panel { Color = color ?? Palette.White, CornerRadius = radius });

    /// <summary>A rounded area without an outline, to set a part of a card off.</summary>
    public static Panel Patch(Node parent, string name, Vec2 at, Vec2 size, Color color, float radius = 24) =>
        parent.AddChild(name, at, size).Add(new Panel { Color = color, CornerRadius = radius, OutlineWidth = 0 });

    /// <summary>A flat colour over the whole parent.</summary>
    public static Sprite Fill(Node parent, string name, Color color) =>
        parent.AddChild(name).Stretch().Add(new Sprite { Color = color });

    /// <summary>A sunburst that turns slowly behind a prize.</summary>
    public static Sprite Rays(Node parent, Vec2 at, float diameter, Color color)
    {
        var rays = parent.AddChild("(rays)", at, Vec2.All(diameter)).With(new Idling { Spin = -9 });
        return rays.Add(new Sprite("ui/rays") { Color = color, Hit = HitMode.Never });
    }

    /// <summary>A bar that shows its slider's value, 0 to 1 unless the limits are changed.</summary>
    public static Slider ProgressBar(Node parent, string name, Vec2 at, Vec2 size, Color? color = null)
    {
        var bar = Card(parent, name, at, size, radius: size.Y).Node;
        return bar.Add(new Slider { Fill = BarFill(bar, color ?? Palette.Green), Interactable = false });
    }

    /// <summary>A keyboard key with a word on it; the cap grows to fit the word.</summary>
    public static Node KeyCap(Node parent, string text, Vec2 at, float height = 44)
    {
        var cap = BlankKeyCap(parent, at, height);
        var label = Text(cap, "(text)", text, (0, height * 0.07f), height * 0.48f);
        cap.Size = (MathF.Max(height, label.PreferredSize.X + height * 0.6f), height);
        return cap;
    }

    /// <summary>The cap of one of the game's keys. The font has no arrows, so those are drawn.</summary>
    public static Node KeyCap(Node parent, Key key, Vec2 at, float height = 44)
    {
        float? arrowAngle = key switch { Key.Right => 0, Key.Up => 90, Key.Left => 180, Key.Down => 270, _ => null };
        if (arrowAngle is not { } angle) return KeyCap(parent, key.ToString().Replace("Digit", ""), at, height);

        var cap = BlankKeyCap(parent, at, height);
        Picture(cap, "(arrow)", "ui/arrow", (0, height * 0.06f), height / 100).Node.Angle = angle;
        return cap;
    }

    static Node BlankKeyCap(Node parent, Vec2 at, float height)
    {
        var (radius, outline) = (height / 4, MathF.Max(2.5f, height / 14));
        var cap = parent.AddChild("(key)", at, Vec2.All(height))
            .With(new Panel { Color = Palette.WhiteShade, CornerRadius = radius, OutlineWidth = outline });
        var top = cap.AddChild("(top)").Stretch().With(new Panel { CornerRadius = radius, OutlineWidth = outline });
        top.OffsetMin = (0, height / 8);
        return cap;
    }

    // The fill reaches back under the clip, so that a short one is a sliver of the pill and not a squashed dot.
    static Node BarFill(Node bar, Color color)
    {
        var height = bar.Size.Y;
        var inside = bar.AddChild("(inside)").Stretch(4).With(new RectClip { CornerRadius = height });
        var fill = inside.AddChild("(fill)").Stretch().With(new Panel { Color = color, CornerRadius = height, OutlineWidth = 0 });
        fill.OffsetMin = (-height, 0);
        bar.AddChild("(rim)").Stretch().Add(new Panel { Filled = false, CornerRadius = height });
        return fill;
    }
}
