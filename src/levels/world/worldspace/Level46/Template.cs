/*
 * Prepares the girl as a series of figures, squinting, wiping, reading and cheering, with only the
 * first on view. A cloth dropped near her glasses makes GamePlay hide the squinting girl and show
 * the wiping one for 2 seconds, then the reading one for 3.333. The finale grows in last and
 * reports the win when it is full size. The carrot and the magnifier are sent back wherever they
 * are dropped.
 */
namespace OrlaMedia.Level46;

/// <summary>At the optician's, her glasses are steamed up from the hot cocoa. Wiping them beats any carrot or magnifier.</summary>
[Template("LevelDataNew/Level46")]
sealed class Template : WorldTemplate
{
    /// <summary>
    /// EyesAbove places both the steam and the cloth's target, so the two stay together if her
    /// glasses are moved.
    /// </summary>
    static readonly Vec2 GirlStands = (-165, -430), EyesAbove = (0, 90);

    /// <summary>
    /// Every figure of her starts from this one outfit and changes just the expression, so she
    /// stays the same girl through the swaps.
    /// </summary>
    static Character Reader => Cast.Girl.Wearing("glasses", "hair:bob").Hair(Palette.Orange).Top(Palette.Violet);

    protected override void Build(Stage stage)
    {
        stage.Ask("She can't read the chart.\nHelp her see it!",
            tip: "Her glasses are steamed up from the hot cocoa. Drag the cloth onto them.");
        stage.Backdrop("optician");
        var chart = stage.Image("eye-chart", (190, 185));
        (string Letters, float Size)[] rows = [("E", 96), ("F  P", 64), ("T  O  Z", 44), ("L  P  E  D", 32), ("P  E  C  F  D", 24)];
        // Each row steps down by its own size plus 14, so gaps shrink with the letters: the rows
        // land at 125, 15, -63, -121 and -167.
        var y = 125f;
        foreach (var (letters, size) in rows)
        {
            stage.In(chart).Text(letters, (-6, y), size, name: "(letters)");
            y -= size + 14;
        }

        var squinting = stage.Figure("girl", Reader.Feeling(Face.Worried), GirlStands);
        // A child of the squinting girl, so the steam goes when she is hidden and needs no step of
        // its own.
        stage.In(squinting.Node).Image("fog", EyesAbove, 0.95f, "steam");
        var wiping = stage.Figure("wiping girl", Reader.Feeling(Face.Thinking), GirlStands).Play(Moves.Think);
        // She holds a cloth of her own because GamePlay destroys the dragged one.
        wiping.Hold(stage.Art("things/cloth"), 0.5f);
        wiping.Node.Hide();
        var reading = stage.Figure("reading girl", Reader.Feeling(Face.Happy), GirlStands).Play(Moves.Point);
        reading.Node.Hide();

        // The last picture grows about her.
        var finale = stage.Group("finale", GirlStands + (0, 150)).Hidden();
        // The group sits 150 above her feet and this offset takes it off again, so she stands
        // where the others did while the growth spreads from her middle.
        stage.In(finale).Figure("cheering girl", Reader.Feeling(Face.Laughing), (0, -150)).Play(Moves.Cheer);
        stage.In(finale).Bubble("P E C F D!\nI can read\nit ALL!", (-70, 185), "bubble");

        stage.Image("things/table", (10, -375), 0.45f, "side table");
        var mug = stage.Image("mug", (10, -312), 0.8f);
        stage.Image("stand", (215, -330));
        var cloth = stage.Image("things/cloth", (70, -420), 0.6f, "cloth").Carried();
        var carrot = stage.Image("food/carrot", (165, -218), 0.7f, "carrot").Tilted(15).Carried();
        var magnifier = stage.Image("things/magnifier", (275, -195), 0.35f, "magnifier").Carried();

        // The slot decides the outcome: dragObject1 is the item that can win, and the other two
        // always go back.
        stage.Script(new GamePlay
        {
            dragObject1 = cloth,
            dragObject2 = carrot,
            dragObject3 = magnifier,
            transPoint = stage.Group("her glasses", squinting.Node.LocalPosition + EyesAbove),
            objGirl1 = squinting.Node,
            objKinhNhieu = wiping.Node,
            objKinh = reading.Node,
            objTalk2 = finale,
        });

        carrot.WhenRefused(() => stage.Say(squinting, "Good for the eyes, they say. Still all fuzzy.", Moves.Shrug));
        magnifier.WhenRefused(() => stage.Say(squinting, "Now the fuzz is just bigger.", Moves.ShakeHead));
        cloth.WhenRefused(() => stage.Say(squinting, "On my glasses, please!"));
        stage.Decoy(squinting.Node, squinting, "Everything's so... misty.");
        stage.Decoy(mug, squinting, "Mmm, hot cocoa. So steamy!");
        stage.Decoy(chart, squinting, "Is that an E? Or a cloud?");
        stage.WhenWon(() => stage.Burst(chart, "effects/sparkle", sound: Sfx.Sparkle));
    }
}
