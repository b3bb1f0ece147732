/*
 * Sets three criers round a dry fountain, each with one item that brings on the tears. Criers,
 * hints, items and given nodes are parallel lists: when an item is placed, its given node shows,
 * and that alone starts the crier's move, the duck's jump, the splash and the stream of drops.
 * GamePlay counts the items and fills the basin.
 */
namespace OrlaMedia.Level11;

/// <summary>There is not a drop in town, except in the eyes of the three who stand round the fountain.</summary>
[Template("LevelDataNew/Level11")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Basin = (0, -225);

    protected override void Build(Stage stage)
    {
        stage.Ask("The fountain has run dry.\nFill it for the duck!",
            tip: "Tears will do. Give the onion to the chef, the sad book to Granny and the feather to the monkey.");
        stage.Backdrop("places/street");
        var chef = stage.Figure("chef", Cast.Chef, (-250, -255), 0.85f);
        var granny = stage.Figure("granny", Cast.Grandmother, (250, -255), 0.85f);

        stage.Image("basin", Basin);
        // The pivot is set to the bottom edge, so that when GamePlay raises the height from 0 the
        // surface climbs and the floor of the water stays put.
        var water = stage.Image("water", Basin + (0, -4));
        (water.Pivot, water.Scale) = ((0.5f, 0), (1.33f, 1.85f));
        // Both spouts share one spot; GamePlay keeps the running one transparent until it fades in
        // over the dry one.
        var (dry, running) = (stage.Image("spout", (0, -45)), stage.Image("spout running", (0, -45)));
        var monkey = stage.Figure("monkey", Cast.Monkey.Wearing("airborne").Feeling(Face.Sly), (0, 52), 0.72f);
        var duck = stage.Figure("duck", Cast.Duck.Fur(Palette.Yellow).Wearing("airborne"), (-95, -238), 0.58f).Play(Moves.Sulk);
        stage.Image("basin front", Basin);
        stage.Decoy(duck.Node, duck, "It's enough to make you cry.");
        // Left out of the items list, so it can never count towards the three that GamePlay needs.
        stage.Image(stage.Art("things/bucket").Recolor(Palette.Blue, Palette.MetalShade), (265, -375), 0.7f).Carried()
            .Useless(() => stage.Say(duck, "Empty. I could weep.", Moves.ShakeHead));

        // Index 0 is the chef and the onion, 1 Granny and the book, 2 the monkey and the feather.
        // Reordering one list alone would give a crier the wrong hint and the wrong cue.
        Figure[] criers = [chef, granny, monkey];
        string[] hints = ["I only cry when I'm chopping.", "Only a sad story gets to me, dear.", "I only cry when I laugh!"];
        List<DragObject> items =
        [
            stage.Image("onion", (95, -380), 0.85f).Carried(),
            stage.Image("sad-book", (-245, -378), 0.85f).Tilted(8).Carried(),
            stage.Image("feather", (-75, -385), 0.9f).Carried(),
        ];
        List<Node> given =
        [
            stage.Image("onion", (-215, -135), 0.65f, "chopped onion"),
            stage.Image("sad-book", (240, -145), 0.7f, "open book").Tilted(14),
            stage.Image("feather", (-62, 78), 0.7f, "tickling feather"),
        ];
        // The radius set here replaces the 2 from GamePlay's constructor, as an initializer runs
        // after it.
        stage.Script(new GamePlay
        {
            dragObjects = items,
            target = given,
            radius = 1.7f,
            water = water,
            state1 = [dry.Require<Sprite>()],
            state2 = [running.Require<Sprite>()],
        });

        Tears(stage, given[0], from: (-232, -28), direction: 50);
        Tears(stage, given[1], from: (228, -35), direction: 130);
        // The monkey has two streams, mirrored about x = 0: directions 65 and 115 add up to 180.
        Tears(stage, given[2], from: (38, 160), direction: 65);
        Tears(stage, given[2], from: (-38, 160), direction: 115);
        foreach (var (i, crier) in criers.Index())
        {
            stage.Decoy(crier.Node, crier, hints[i]);
            // Every item is bound to every crier, so a wrong gift also gets an answer.
            items.ForEach(item => item.WhenRefused(by: crier.Node, () => Refuse(stage, crier, given[i], hints[i])));
            given[i].WhenShown(() =>
            {
                crier.Play(crier == monkey ? Moves.Laugh : Moves.Cry);
                duck.Play(Moves.Idle).React(Moves.Jump);
                Sound.instance.Play(Sfx.Splash);
            });
        }
        stage.WhenWon(() =>
        {
            stage.Burst(duck.Node, "effects/drop", 14);
            stage.Say(duck.Play(Moves.Dance), "Bit salty. Don't stop!", seconds: 4);
        });
    }

    /// <summary>
    /// Looks at the given node when the item is refused, so a crier already in tears no longer
    /// repeats the hint.
    /// </summary>
    static void Refuse(Stage stage, Figure crier, Node given, string hint) =>
        stage.Say(crier, given.Active ? "I'm crying as fast as I can!" : hint);

    /// <summary>An arc of drops into the basin, from the moment when the cause shows.</summary>
    static void Tears(Stage stage, Node cause, Vec2 from, float direction)
    {
        const float gravity = 900, lift = 170;
        // The time for a drop rising at 170 to come down to 40 above the basin's centre, y = -185.
        // From the chef's -28 the fall is 157, so (170 + sqrt(28900 + 282600)) / 900 is about 0.81
        // s. Used as both ends of Life, it ends the drops at the water. A start more than about 16
        // below that line would put a negative number under the root.
        var fall = (lift + MathF.Sqrt(lift * lift + 2 * gravity * (from.Y - Basin.Y - 40))) / gravity;
        var tears = stage.Group("tears", from).Hidden().With(new Particles(stage.Art("effects/drop"))
        {
            Rate = 16,
            Direction = direction,
            Spread = 14,
            Speed = (190, 220),
            Gravity = gravity,
            Life = (fall, fall),
            Scale = (0.3f, 0.42f),
        });
        cause.WhenShown(tears.Show);
    }
}
