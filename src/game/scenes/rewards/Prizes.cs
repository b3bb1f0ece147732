namespace Trickbox.Game;

/// <summary>The pictures of what can be won, and of the boxes that it comes in.</summary>
static class Prizes
{
    public static Art Coin => Art.Get("ui/coin");
    public static Art Hint => Art.Get("rewards/hint");
    public static Art Pass => Art.Get("rewards/pass");

    /// <summary>The gift box in another paper.</summary>
    public static Art Box(Color paper, string pattern) =>
        Art.Get("rewards/box", pattern).Recolor(Palette.Red, paper).Recolor(Palette.RedShade, Palette.ShadeOf(paper));

    /// <summary>A box to click, which rocks as if something inside wanted out.</summary>
    public static Button BoxButton(Node row, int index, Art box, float spacing, Action onClick)
    {
        var stand = row.AddChild($"(stand {index})", ((index - 1) * spacing, 0));
        stand.Add(new Idling { Sway = 2.5f, Period = 1.8f, Phase = index / 3f });
        return Ui.PictureButton(stand, $"box {index}", box, Vec2.Zero, onClick);
    }

    /// <summary>Stars that burst out whenever the node is shown.</summary>
    public static Node Stars(Node parent, Vec2 at, int count, float speed) =>
        parent.AddChild("(stars)", at).With(new Particles(Art.Get("effects/star"), Art.Get("effects/sparkle"))
        {
            BurstOnEnable = count,
            Speed = (speed / 3, speed),
            Drag = 2,
            Spin = (-200, 200),
            Scale = (0.25f, 0.55f),
            Life = (0.8f, 1.6f),
        });
}
