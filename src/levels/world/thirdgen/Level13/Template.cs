/*
 * Builds the beach scene for a three-step puzzle and hands its nodes to GamePlay, which shows,
 * hides and destroys them as the hammer, scissors and dryer are dropped in turn. What a later step
 * reveals is made here at once and starts hidden. Control comes back through the WhenShown hooks:
 * when GamePlay shows the cracked bottle, the scroll or the snipped string, the hook adds a
 * sparkle or a speech, and the last of them also brings out the map. WhenWon adds the closing
 * burst and line.
 */
namespace V3.Level13;

/// <summary>
/// A message in a bottle has washed up for the pirate, whose tools hang on a line by the shore, and the cork won't budge. Smash the glass, snip the string round the
/// scroll, and dry the soaked map: X marks the spot, right where he is standing.
/// </summary>
[Template("LevelNewV3/Level13")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 BottleAt = (-75, -300), PirateAt = (205, -425), LineAt = (0, -10);
    /// <summary>The tools hang from the line, which runs between two posts from the sand.</summary>
    static readonly Vec2 HammerAt = (-220, 112), ScissorsAt = (-10, 112), DryerAt = (210, 112);

    protected override void Build(Stage stage)
    {
        stage.Ask("Read the pirate's\nmessage in a bottle!",
            tip: "The cork is stuck. Drag the hammer onto the bottle, the scissors onto the scroll, "
                + "then the hair dryer onto the wet map.");
        stage.Backdrop("places/beach no-birds no-palm no-island");
        stage.Image("ship", (-150, 10), 0.9f, "his ship");

        var pirate = stage.Figure("pirate", Cast.Pirate.Feeling(Face.Thinking), PirateAt, 0.85f).Play(Moves.Think);
        stage.Image("tool-line", LineAt, name: "line");

        // The map lies under everything else until the string is cut.
        var map = stage.Group("map", BottleAt + (0, 20)).Hidden();
        stage.In(map).Image("map", scale: 0.9f, name: "treasure map");
        var smudge = stage.In(map).Image("smudge", scale: 0.9f, name: "wet patch");
        var drips = stage.In(map).Group("drips");
        foreach (var (at, size) in new (Vec2, float)[] { ((-120, -88), 0.4f), ((40, -95), 0.32f), ((125, -85), 0.36f) })
        {
            stage.In(drips).Image("effects/drop", at, size, "drip");
        }
        // The clip slides from 0 down to -16 in 1.2 s and then starts over at the top, so the
        // pictures read as steady dripping until GamePlay hides the group.
        drips.Add(new Animator(new Clip("drip").Lasting(1.2f).Looped().Shift("", (0, (0, 0)), (1.2f, (0, -16)))));

        var bottle = stage.Image("bottle", BottleAt, 0.95f, "bottle");
        var cracked = stage.Image("bottle cracked", BottleAt, 0.95f, "cracked bottle").Hidden();
        var scroll = stage.Image("scroll", BottleAt + (-10, 8), 0.85f, "scroll").InFront(1).Hidden();
        var snipped = stage.Group("snipped", BottleAt).Hidden();
        // The blades and the burst keep their own variables because GamePlay hides them at 4.5 s,
        // while the group itself stays until 6 s, when the dryer's turn begins.
        var snippingBlades = stage.In(snipped).Image("scissors", (-10, 70), 0.8f, "snipping").Tilted(-90);
        var stringEnds = stage.In(snipped).Image("effects/burst", (-10, 40), 0.5f, "snip");
        snipped.InFront(2);

        var swing = stage.Group("hammer swing", BottleAt + (40, 120)).Hidden();
        stage.In(swing).Image("things/hammer", scale: 0.7f, name: "smash");
        // The swing takes 0.5 s, the same as GamePlay.CrackAfter, so a new length here needs the
        // same change there to keep blow and crack together.
        swing.Add(new Animator(new Clip("smash").Lasting(0.5f).Turn("smash", (0, 40), (0.25f, -40), (0.5f, 10))));
        var blowing = stage.Group("blowing", BottleAt + (-230, 110)).Hidden();
        stage.In(blowing).Image("hair-dryer", scale: 0.8f, name: "hot air").Tilted(-30);
        blowing.Add(new Animator(new Clip("blow").Lasting(0.3f).Looped()
            .Stretch("hot air", (0, (1, 1)), (0.15f, (1.05f, 0.95f)), (0.3f, (1, 1)))));
        var hotAir = stage.Emitter("effects/puff", BottleAt + (-150, 70), perSecond: 6, name: "warm air").Hidden();

        // The ids are the turns: GamePlay counts up from 0 and accepts a drop when the tool's id
        // equals the count, so they must follow the order of dragObject_0 to dragObject_2.
        var hammer = stage.Image("things/hammer", HammerAt, 0.55f, "hammer").Tilted(20).Carried(id: 0);
        var scissors = stage.Image("scissors", ScissorsAt, 0.75f, "scissors").Carried(id: 1);
        var dryer = stage.Image("hair-dryer", DryerAt, 0.75f, "hair dryer").Carried(id: 2);
        stage.Decoy(bottle, pirate, "The cork's stuck fast.\nTen years I've tried!");

        // The scroll and the map are drop targets although they start hidden. Both are out by
        // their turns: the scroll shows 0.5 s after the hammer's drop, and the scissors' turn
        // comes at 0.5 + 2.133 = 2.633 s.
        stage.Script(new GamePlay
        {
            dragObject_0 = hammer,
            dragObject_1 = scissors,
            dragObject_2 = dryer,
            objRem = scroll,
            objRemCat = snipped,
            objKeo1 = snippingBlades,
            objKeo2 = stringEnds,
            objAnimHammer = swing,
            kinh_1 = bottle,
            kinh_2 = cracked,
            target_0 = bottle,
            target_1 = scroll,
            target_2 = map,
            hoi_nuoc = drips,
            man = smudge.Require<Sprite>(),
            objAnimMaySay = blowing,
            objSkeletonMaySay = hotAir,
        });

        cracked.WhenShown(() => stage.Burst(cracked, "effects/sparkle", sound: Sfx.Whoosh));
        scroll.WhenShown(() => stage.Say(pirate, "A scroll! But it's\ntied up tight.", Moves.Point, seconds: 3));
        // GamePlay uses the map just to measure the dryer's distance and never shows it, so
        // without this hook the last step would play over a hidden map.
        snipped.WhenShown(() =>
        {
            map.Show();
            stage.Say(pirate, "Soaked through!\nI can't read a thing.", Moves.ShakeHead, seconds: 4);
        });
        stage.WhenWon(() =>
        {
            stage.Burst(map, "effects/star");
            stage.Say(pirate, "X marks the spot...\nright under my boots!", Moves.Cheer, seconds: 5);
        });
    }
}
