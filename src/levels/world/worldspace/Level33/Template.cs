namespace OrlaMedia.Level33;

/// <summary>
/// The baker has lost his wedding ring while icing the doughnuts. One doughnut on the tray wears far too much sugar, and a
/// glint comes out of it now and then. The magnifier sees through the sugar: the ring sits in the doughnut's hole.
/// </summary>
[Template("LevelDataNew/Level33")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 TrayAt = (85, -205), GlassRest = (-75, -185);

    /// <summary>The dusty doughnut, last on the tray.</summary>
    static readonly Vec2 Dusty = TrayAt + (85, 30);

    /// <summary>How often the ring catches the light through the sugar.</summary>
    const float GlintsPerSecond = 0.7f;

    protected override void Build(Stage stage)
    {
        stage.Ask("The baker lost his wedding ring.\nIs it in the flour?",
            tip: "One doughnut is buried in sugar, and it glints. Look at it through the magnifier.");
        stage.Backdrop("places/shop no-furniture");
        var baker = stage.Figure("baker", Cast.Chef.Feeling(Face.Crying), (-205, -330), 0.95f).Play(Moves.Cry);
        var customer = stage.Figure("customer", Cast.Woman.Top(Palette.Blue), (275, -330), 0.8f).Mirror();
        stage.Image("counter", (0, -330), name: "counter");
        stage.Image("tray", TrayAt);
        var doughnuts = stage.Images("doughnut", 0.85f, TrayAt + (-85, 30), TrayAt + (0, 30));
        var dusty = stage.Image("doughnut", Dusty, 0.85f, "dusty doughnut");
        var ring = stage.Image("ring", Dusty + (0, 4), 0.8f, "ring").SeenOnlyThroughLens();
        var sugar = stage.Image("sugar", Dusty + (0, 10), 0.8f, "sugar").HiddenByLens();
        stage.Emitter("effects/sparkle", Dusty + (0, 20), perSecond: GlintsPerSecond, name: "glint");
        var sack = stage.Image("flour-sack", (-70, -360), 0.9f, "flour sack");

        stage.Decoy(sack, baker, "I've sifted every\nsack. Only flour!");
        stage.Decoy(baker.Node, baker, "I took it off to ice\nthe doughnuts. Sob!");
        stage.Decoy(customer.Node, customer, "One doughnut, please.\nNot the dusty one!");
        foreach (var doughnut in doughnuts) stage.Decoy(doughnut, customer, "Just jam inside.\nYum.");
        stage.Decoy(dusty, customer, "Too much sugar\nto see anything.");

        var magnifier = stage.Magnifier(GlassRest, scale: 1.1f, lensScale: GamePlay.HeldScale);

        stage.Script(new GamePlay
        {
            dragObject = magnifier,
            tranScan = magnifier.Node,
            target = ring,
            objScum = sugar.Require<Sprite>(),
        });
        stage.WhenWon(() =>
        {
            stage.Burst(ring, "effects/heart", sound: Sfx.Discovery);
            baker.Feel(Face.Happy).Play(Moves.Cheer);
            stage.Say(customer, "Oh! I'll have that\nRING doughnut, then.", Moves.Laugh, seconds: 4);
        });
    }
}
