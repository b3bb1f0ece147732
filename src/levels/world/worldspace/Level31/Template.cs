namespace OrlaMedia.Level31;

/// <summary>
/// The clockmaker's cuckoo clock has stopped: a cog is missing from its works. The mouse on the bench is nibbling something
/// round and full of holes that it takes for cheese. Through the clockmaker's magnifier it is the brass cog.
/// </summary>
[Template("LevelDataNew/Level31")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 ClockAt = (110, 110), BenchAt = (110, -300), GlassRest = (10, -205);
    const float ClockScale = 0.95f;

    /// <summary>In the clock's own units: the gap in its works, and the door the cuckoo comes out of.</summary>
    static readonly Vec2 GapInClock = (0, -24), CuckooDoor = (24, 84);

    /// <summary>Between the mouse's paws.</summary>
    static readonly Vec2 Crumb = (205, -205);

    /// <summary>The cog as the eye sees it, and as the glass shows it.</summary>
    const float SpeckScale = 0.26f, MagnifiedScale = 0.7f;

    protected override void Build(Stage stage)
    {
        stage.Ask("The cuckoo clock has stopped.\nWind it up!",
            tip: "The mouse is nibbling something tiny and round. Look at it through the clockmaker's magnifier.");
        stage.Backdrop("places/living-room bare");
        stage.Image("things/table", BenchAt, 1.2f, "bench");
        var clock = stage.Image("cuckoo-clock", ClockAt, ClockScale, "cuckoo clock");
        var gap = stage.In(clock).Image("cog-gap", GapInClock, name: "gap");
        var cogInPlace = stage.In(clock).Image("cog", GapInClock, MagnifiedScale / ClockScale, "cog in the clock");
        var cuckoo = stage.In(clock).Image("cuckoo", CuckooDoor, 1.1f, "cuckoo");

        var clockmaker = stage.Figure("clockmaker", Cast.Grandfather.Feeling(Face.Worried), (-225, -420), 0.9f)
            .Play(Moves.Think);
        var mouse = stage.Figure("mouse", Cast.Mouse.Feeling(Face.Happy), Crumb + (25, -40), 0.45f).Mirror().Play(Moves.Eat);
        stage.Decoy(clock, clockmaker, "Wind it all you like.\nA cog rolled off my bench!");
        stage.Decoy(clockmaker.Node, clockmaker, "It's so tiny, and\nmy eyes are so old.");
        stage.Decoy(mouse.Node, mouse, "Squeak! Cheese with\nholes! Get your own!");

        // To the eye, a crumb of cheese. Through the glass, a cog.
        var speck = stage.Image("cog", Crumb, SpeckScale, "crumb").Tinted(Palette.Yellow).HiddenByLens();
        var cog = stage.Image("cog", Crumb, MagnifiedScale, "cog").SeenOnlyThroughLens();

        var magnifier = stage.Magnifier(GlassRest, scale: 1.1f, lensScale: GamePlay.HeldScale);

        stage.Script(new GamePlay
        {
            dragObject = magnifier,
            tranScan = magnifier.Node,
            target = cog,
            lstFadeOut = [speck.Require<Graphic>(), gap.Require<Graphic>()],
            body3 = cuckoo.Require<Sprite>(),
            itemShow = cogInPlace,
        });
        stage.WhenWon(() =>
        {
            stage.Burst(cuckoo, "effects/sparkle", sound: Sfx.Discovery);
            clockmaker.Feel(Face.Happy).Play(Moves.Cheer);
            stage.Say(mouse, "So that's why it\ntasted of brass.", Moves.Shrug, seconds: 4);
        });
    }
}
