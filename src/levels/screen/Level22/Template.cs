/*
 * Builds an airport where four bags circle on a belt and each click on one is a wrong answer with
 * its own remark. The winning spot is an area over the bags under the traveller's eyes. GamePlay
 * gives both verdicts, and a win starts the cutscene in which he falls asleep.
 */
namespace Level22;

/// <summary>Every kind of bag comes round on the belt but his. After twenty hours in the air, he wears them under his eyes.</summary>
[Template("LevelData/Level22")]
sealed class Template : ScreenTemplate
{
    /// <summary>
    /// Sets the click area, the belt's height and the spacing alike. MoveForward also turns a bag
    /// round by its width.
    /// </summary>
    static readonly Vec2 BagSize = (170, 120);

    static readonly (string Art, string Remark)[] Luggage =
    [
        ("tea-bag", "A tea bag? Mine are much darker."),
        ("sleeping-bag", "A sleeping bag. Don't tempt me."),
        ("suitcase", "Not mine. Mine come as a pair."),
        ("handbag", "Not mine. I don't carry mine by hand."),
    ];

    protected override void Build(Stage stage)
    {
        stage.Ask("The airline has lost\nhis bags. Find them!",
            tip: "Look at his face after such a long flight. Click the bags under his eyes.");
        stage.Backdrop("airport");
        var belt = stage.In(stage.Framed()).Group("belt", (0, 92), (Stage.Frame.Width, BagSize.Y));
        var uniformed = Cast.Woman.Wearing("hat:cap", "top:uniform").Hat(Palette.Red).Top(Palette.Red);
        var clerk = stage.Figure("clerk", uniformed.Feeling(Face.Worried), (210, -400), 0.85f);
        var weary = Cast.Man.Wearing("hair:short", "top:sweater").Top(Palette.Blue).Feeling(Face.Sad);
        var traveller = stage.Figure("traveller", weary, (-110, -422), 1.2f);
        stage.Decoy(clerk.Node, clerk, "Twenty hours in the air.\nAnd it shows on his face.");
        stage.Decoy(traveller.Node, remark: "Funny. I didn't have them\nbefore the flight.");

        var game = stage.Script(new GamePlay());
        // A lap is the belt plus one bag, as a bag leaves and enters fully out of sight. On a belt
        // 600 wide, four bags would be (600 + 170) / 4 = 192.5 apart.
        var spacing = (belt.Size.X + BagSize.X) / Luggage.Length;
        foreach (var (index, (art, remark)) in Luggage.Index())
        {
            // All of one size, so that they come round evenly.
            var bag = stage.In(belt).Area(art, (belt.Rect.Min.X + index * spacing, 0), BagSize);
            stage.In(bag).Image(art, name: "(picture)");
            // The bag must be a child of the belt, because MoveForward compares its local position
            // with the belt's edges.
            bag.With(new MoveForward { moveArea = belt, moveSpeed = 1.1f }).OnClick(() =>
            {
                game.Lose(bag);
                stage.Say(traveller, remark, Moves.ShakeHead);
            });
        }

        // Mask, eye bags, click area and snores hang from the head joint, so they move with his
        // head.
        var face = stage.In(traveller.Puppet.Joint("head"));
        var mask = face.Image("sleep-mask", (0, 92)).Tilted(-4);
        face.Image("eye-bags", (0, 32), name: "(bags)");
        // Marks where the verdict appears, so that it does not cover his eyes.
        var besideThem = stage.Group("beside his bags", (35, 135));
        face.Area("his bags", (0, 36), (100, 50)).OnClick(() => game.Win(besideThem));
        var snores = face.Emitter("effects/zzz", (70, 110), perSecond: 1.2f).Hidden();

        // Found at last, he can pull the mask down and sleep.
        var dozing = stage.Cutscene(new Clip("doze").Act(traveller.Node.Name, 0, Moves.Laugh).Act(clerk.Node.Name, 0, Moves.Laugh)
            .Saying(0, clerk.Node, "Those count as\ncarry-on, sir!", seconds: 4)
            .Move(mask.Name, 1.4f, 1.8f, (0, 58)).Rotate(mask.Name, 1.4f, 1.8f, 0).Act(traveller.Node.Name, 1.4f, Moves.Sleep)
            .Sounding(1.8f, Sfx.Pop).Show(snores.Name, 1.8f));
        // The clip was given the names of the mask and the snores, so those names must be settled
        // before it is built.
        stage.WhenWon(() => dozing.Enabled = true);
    }
}
