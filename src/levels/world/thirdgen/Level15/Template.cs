/*
 * Builds the cabinet, a pool of lit shapes waiting offstage and a row of buttons to press, all
 * tied together by a shape's index in Shapes. GamePlay draws four shapes from the pool, moves them
 * to the windows and flashes them in turn, then brings out the row. Each press passes its index to
 * ClickBtn, which checks it against the drawn order. The fourth right press swaps the closed
 * cabinet for the open one.
 */
namespace V3.Level15;

/// <summary>
/// The magician's cabinet has four little windows, and its lock is a trick of his own: the windows light up with shapes, one
/// after another, and the cabinet opens only for someone who presses the same shapes in the same order.
/// </summary>
[Template("LevelNewV3/Level15")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 CabinetAt = (-40, -20), MagicianAt = (250, -250);

    /// <summary>The windows' middles, from the cabinet's.</summary>
    static readonly float[] Windows = [-180, -60, 60, 180];

    /// <summary>
    /// A shape's index is its id in both the pool and the row. Draws are without replacement, so
    /// there must be at least as many shapes as windows.
    /// </summary>
    static readonly string[] Shapes = ["star", "heart", "moon", "diamond", "triangle", "ring"];

    /// <summary>Where the pool waits, out of sight but awake.</summary>
    static readonly Vec2 Wings = (1200, 0);

    const float RowY = -368, RowGap = 108, PressRadius = 48;

    protected override void Build(Stage stage)
    {
        stage.Ask("Open the magician's\nmagic cabinet!",
            tip: "Watch the windows light up, then press the same shapes in the same order. The hint shows them again.");
        stage.Backdrop("places/stage");

        var before = stage.Group("before");
        var cabinet = stage.In(before).Image("cabinet", CabinetAt, name: "cabinet");
        var magician = stage.In(before).Figure("magician", Cast.Magician.Feeling(Face.Sly), MagicianAt, 0.7f).Play(Moves.Point);
        stage.Decoy(cabinet, magician, "Locked by magic!\nWatch the windows.");

        var after = stage.Group("after").Hidden();
        stage.In(after).Image("cabinet open", CabinetAt, name: "cabinet open");
        var rabbit = stage.In(after).Figure("rabbit", Cast.Rabbit.Feeling(Face.Laughing), CabinetAt + (0, -235), 0.75f);
        // Layer 4 puts the rabbit above the lit shapes (2) and the button row (3).
        rabbit.Play(Moves.Cheer).Node.InFront(4);
        var proud = stage.In(after).Figure("bowing magician", Cast.Magician.Feeling(Face.Laughing), MagicianAt, 0.7f)
            .Play(Moves.Cheer);
        after.WhenShown(() => stage.Say(proud, "Ta-daa! You've got\na magic memory!", seconds: 4));

        var places = Windows.Select((x, i) => stage.Group($"window {i + 1}", CabinetAt + (x, 20))).ToList();
        var pool = stage.Group("pool", Wings).InFront(2);
        var flashes = Shapes.Select((shape, id) =>
        {
            // GamePlay reads the id from the sibling index, so the pool must hold these groups
            // alone, in the order of Shapes.
            var button = stage.In(pool).Group($"lit {shape}", (0, id * 130));
            // Must stay the first child: GamePlay switches the highlight through Children[0].
            stage.In(button).Image("glow", scale: 1.05f, name: "highlight").Hidden();
            stage.In(button).Image($"symbol shape:{shape}", scale: 0.85f, name: shape);
            var flash = new Clip("flash").Lasting(0.5f).Looped()
                .Stretch(shape, (0, (1, 1)), (0.25f, (1.18f, 1.18f)), (0.5f, (1, 1)));
            button.Add(new Animator(flash) { Enabled = false });
            return button;
        }).ToList();

        var row = stage.Group("buttons").InFront(3);
        var presses = Shapes.Select((shape, id) =>
        {
            // Centres the row: with six shapes, id 0 lands at -2.5 * 108 = -270 and id 5 at 270.
            // Dividing by 2f keeps the half.
            var button = stage.In(row).Group($"press {shape}", ((id - (Shapes.Length - 1) / 2f) * RowGap, RowY));
            stage.In(button).Image("ui/level-tile", scale: 0.5f, name: "key");
            stage.In(button).Image($"symbol shape:{shape}", scale: 0.6f, name: $"{shape} button");
            return button.Add(new CircleCollider { Radius = PressRadius * stage.Scene.WorldScale.X });
        }).ToList();

        // GamePlay removes each drawn shape from the flashes list itself, so after the draw it
        // holds the two left over, not all six.
        var script = stage.Script(new GamePlay
        {
            transPosStart = places,
            transBtnRandom = flashes,
            btnsClick = presses,
            objStart = before,
            objEnd = after,
        });
        // Added after the script exists, because each response calls it with the button's own id.
        foreach (var (id, press) in presses.Index()) press.Node.Add(new PressEvent { response = () => script.ClickBtn(id) });
        // With no MainController the hint goes unhooked and the level still plays.
        if (MainController.Instance is { } main)
        {
            stage.Root.Add(new EventListener { gameEvent = main.onHintUsed, response = script.ShowHint });
        }
        stage.WhenWon(() => stage.Burst(places[1], "effects/star"));
    }
}
