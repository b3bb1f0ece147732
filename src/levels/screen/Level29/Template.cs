/*
 * Sets out the noodle box with its two ingredients and reacts to what they do. Dragging the spice
 * or the kettle onto the box starts its Pourer, which shows its stream, adds to the shared
 * ActionCount if the content counts, and then vanishes. The kettle counts only if it was clicked
 * to a boil before it touched the box. A click on the box has NoodleBox judge that count.
 */
namespace Level29;

/// <summary>Nothing in the igloo is warm, but the kettle has a temper, and a sign that says what makes it boil.</summary>
[Template("LevelData/Level29")]
sealed class Template : ScreenTemplate
{
    static readonly Character Explorer =
        Cast.Woman.Wearing("hat:beanie", "scarf", "blush").Top(Palette.Orange).Hat(Palette.Green);

    protected override void Build(Stage stage)
    {
        stage.Ask("The stove is frozen.\nMake hot noodles!",
            tip: "Click the kettle to make it boil with rage. Drag it and the spice to the noodles, then click the lid shut.");
        stage.Backdrop("igloo");
        var explorer = stage.Figure("explorer", Explorer, (-205, -345), 1.1f).Play(Moves.Shiver);
        stage.Image("ice-table", (0, -315));
        stage.Decoy(stage.Image("stove", (75, 272)), explorer, "Frozen solid. What else makes things boil?");
        var sign = stage.Decoy(Ui.Card(stage.Here, "sign", (205, 70), (216, 100), Palette.Paper, 12).Node.Tilted(-4));
        stage.In(sign).Text("DO NOT POKE", (0, 19), 27, Palette.RedShade);
        stage.In(sign).Text("Short temper!", (0, -19), 25);

        var steam = stage.Image("steam", (-20, -50)).Require<Sprite>();
        // NoodleBox requires the LevelEndedDisplay and the ActionCount on this same node, so both
        // have to be added before the box can be clicked.
        var box = stage.Image("noodles", (-20, -165)).Trigger(0.6f).With(new LevelEndedDisplay());
        box.Add(new NoodleBox { closedNoodleBoxSprite = stage.Art("noodles closed"), waterSmoke = steam });
        var poured = box.Add(new ActionCount());
        var (water, flakes) = (Stream("water", (-12, -72)), Stream("flakes", (-24, -72)));

        // The box looks spiced as soon as the flakes show, about 1.2 seconds before the pour is
        // counted.
        Pourable("spice", (240, 250)).Add(new SpicePack
        {
            _spiceObj = flakes.WhenShown(() => box.ShowVariant("spiced")),
            _finalPosition = stage.Group("spice pours here", (36, -30)),
            _actionCount = poured,
        });
        var kettle = Pourable("kettle", (215, -165));
        var boiler = kettle.Add(new Kettle
        {
            _waterIndicator = stage.In(kettle).Image("flush").Require<Sprite>(),
            _fallingWater = water,
            _finalPosition = stage.Group("kettle pours here", (85, 10)),
            _actionCount = poured,
        });
        var face = stage.In(kettle).Image("temper");
        var fumes = stage.In(kettle).Emitter("effects/puff", (-82, 45), perSecond: 5).Hidden();

        kettle.When(() => boiler.isBoiled, () =>
        {
            face.ShowVariant("boiling");
            fumes.Show();
            kettle.Wobble();
            stage.Say(kettle, "WHO DID THAT? Ooh, I am BOILING!");
        });
        // Cold water cannot be put right: the kettle pours once and ignores clicks from the moment
        // it touches the box, so the explorer asks for the lid, which loses and reloads the level.
        water.WhenShown(() =>
        {
            Sound.instance.Play(Sfx.Splash);
            if (!boiler.isBoiled) stage.Say(explorer, "Ice cold! Shut the lid and we start again.", Moves.Shock, seconds: 60);
        });
        box.When(poured.IsFinished, () => stage.Say(explorer, "Now shut the lid!", Moves.Nod, seconds: 60));
        stage.WhenLost(() => stage.Say(explorer.Play(Moves.Sulk), "Ugh. They need boiling water and spice."));
        stage.WhenWon(() => stage.Say(explorer.Play(Moves.Cheer), "Piping hot! It did him good to let off steam.", seconds: 5));

        // Starts fully transparent as well as hidden, because Pourer shows it first and then fades
        // it in.
        Node Stream(Drawing drawing, Vec2 at) => stage.Image(drawing, at).Tinted(Color.White.WithAlpha(0)).Hidden();

        // Pourer does not check what it has met, so touchesOnly must limit it to the box.
        Node Pourable(Drawing drawing, Vec2 at) =>
            stage.Image(drawing, at).Trigger(0.6f, touchesOnly: box).With(new MoveTrigger { isComeBack = true });
    }
}
