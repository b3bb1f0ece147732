namespace V3.Level2;

/// <summary>
/// A black cat sits on the hearth, fresh down the chimney, and nobody here owns a black cat. Wipe the soot off: it is Snowy,
/// whose photo stands on the mantelpiece.
/// </summary>
[Template("LevelNewV3/Level2")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 CatAt = (75, -425);
    const float CatScale = 0.8f;

    /// <summary>The top of the fireplace's mantel shelf.</summary>
    const float MantelTop = -79;

    static readonly Color Soot = Color.Hex(0x4a4458);

    protected override void Build(Stage stage)
    {
        stage.Ask("Whose black cat\nis this?",
            tip: "It came down the chimney. Drag the cloth over the cat until the soot is wiped off.");
        stage.Backdrop("places/living-room no-furniture no-pictures");
        stage.Image("fireplace", (-80, -225));
        // Both stand on the mantel shelf, whose top is at y = MantelTop.
        var photo = stage.Image("photo", (-175, MantelTop + 50), 0.9f);
        stage.Image("things/book", (10, MantelTop + 20), 0.5f, name: "books");

        var girl = stage.Figure("girl", Cast.Girl.Feeling(Face.Thinking), (245, -405), 0.9f);
        var white = Cast.Cat.Fur(Palette.White);
        var snowy = stage.Figure("snowy", white.Feeling(Face.Happy), CatAt, CatScale);
        snowy.Node.Hide();
        var clean = stage.Figure("cat", white, CatAt, CatScale);
        var sooty = stage.Image(white.Fur(Soot).Art, clean.Node.LocalPosition, CatScale, name: "sooty cat");

        stage.Decoy(photo, girl, "That's Snowy.\nShe's been missing all day!");
        stage.Decoy(girl.Node, girl, "We don't have a black cat...");
        stage.Image("things/broom", (-265, -300), 0.75f).Tilted(-8).Carried()
            .Useless(() => stage.Say(girl, "Sweeping won't tell us\nwhose cat it is.", Moves.Shrug));
        var cloth = stage.Image("things/cloth", (-85, -415), 0.8f).Carried();

        var scene = stage.Animator(Animator.Still, new Clip(RubToClipLevel.RevealTrigger).Lasting(3)
            .Hide("sooty cat", 0).Hide("cat", 0).Show("snowy", 0)
            .Act("snowy", 0, Moves.Cheer.Repeat(4))
            .Bursting(0.1f, snowy.Node, "effects/smoke", 6)
            .Act("girl", 0.4f, Moves.Love)
            .Saying(0.8f, girl, "Snowy! You were white\nthis morning!", seconds: 6));
        stage.Script(new GamePlay
        {
            scratch = stage.Rub(sooty, cloth, brush: 46),
            dragObject = cloth,
            animator = scene,
        });
    }
}
