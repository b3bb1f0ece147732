namespace Trickbox.Game;

/// <summary>The strip at the bottom of the screen, which says how a mouse and a keyboard do what a phone does.</summary>
static class ControlsStrip
{
    const float CapHeight = 29;
    const float ArrowSide = 20;
    const float CapRow = 12;
    const float MeaningRow = -21;

    public static Node Build(Node canvas) => Node.Build("banner", canvas, strip =>
    {
        (strip.AnchorMin, strip.AnchorMax) = ((0, 0), (1, 0));
        (strip.OffsetMin, strip.OffsetMax) = ((0, 0), (0, Ui.BannerHeight));
        strip.Add(new Sprite { Color = Palette.Ink, Hit = HitMode.Solid });

        Word(Cap(strip, -285, 126, "hold a finger"), "Right-click");
        Word(Cap(strip, -162, 80, "pinch"), "Wheel");
        var tilt = Cap(strip, -68, 64, "tilt");
        Arrow(tilt, 180, -13);
        Arrow(tilt, 0, 13);
        Arrow(Cap(strip, 42, 36, "upside down"), 90);
        Arrow(Cap(strip, 172, 36, "face down"), 270);
        Word(Cap(strip, 292, 80, "shake"), "Space");
    });

    static Node Cap(Node strip, float x, float width, string meaning)
    {
        Ui.Text(strip, "(meaning)", meaning, (x, MeaningRow), 18, Palette.Paper).Weight = FontWeight.Semibold;
        return Ui.Patch(strip, "(key)", (x, CapRow), (width, CapHeight), Palette.Paper, radius: 8).Node;
    }

    static void Word(Node cap, string word) => Ui.Text(cap, "(text)", word, Vec2.Zero, 17);

    /// <summary>The font has no arrows. The picture points left, so it is turned half round first.</summary>
    static void Arrow(Node cap, float heading, float x = 0) =>
        cap.AddChild("(arrow)", (x, 0), Vec2.All(ArrowSide)).With(new Sprite("ui/back")).Angle = heading + 180;
}
