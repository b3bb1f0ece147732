/*
 * Places the loaded girl on the scale and her light self on the trampoline, both present from the
 * start, and passes them to GamePlay. Each heavy thing comes as one draggable picture, one place
 * on her body and two resting copies on the ground. GamePlay measures the drop against the place,
 * then slides in the nearer copy.
 */
namespace OrlaMedia.Level55;

/// <summary>She is not heavy; what she carries is. The scale shows it drop with each thing taken off her.</summary>
[Template("LevelDataNew/Level55")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Girl = (-150, -330), Backpack = (-214, -196), Bucket = (-72, -262), Trampoline = (175, -330);
    const float ItemScale = 0.55f;

    static readonly Character Kid = Cast.Girl.Hair(Cast.BlackHair).Wearing("hair:pigtails");

    protected override void Build(Stage stage)
    {
        stage.Ask("Only kids up to 50 may jump.\nShe weighs 100. Help!",
            tip: "She is loaded up! Drag the backpack and the bucket off her.");
        stage.Backdrop("places/garden");
        stage.Image("sign", (180, 40));
        stage.Text("MAX 50", (180, 92), 44, Palette.Red);
        stage.Image("trampoline", Trampoline);
        // Drawn in full here; GamePlay sets the alpha of her graphics to 0 at the start and fades
        // her in after the second removal.
        var done = stage.Figure("girl jumping", Kid.Feeling(Face.Happy), Trampoline + (0, 30), 0.62f).Play(Moves.Jump);

        stage.Image("bathroom-scale", Girl + (0, -12));
        // Starts empty because GamePlay writes the first reading when it begins.
        var reading = stage.Text("", Girl + (0, -8), 30, Palette.Yellow, "reading");
        var girl = stage.Figure("girl", Kid.Feeling(Face.Sad), Girl, 0.72f);
        stage.Decoy(girl.Node, girl, "I'm not THAT heavy!");

        // Shares its position with its place below, so a short drag counts as still worn and snaps
        // back.
        var backpack = stage.Image("backpack", Backpack, ItemScale, "backpack").InFront(2);
        var bucket = stage.Image("things/bucket", Bucket, ItemScale, "bucket").InFront(2);
        // GamePlay reads indexes 0 and 1 of each list, so pass at least two spots; a third would
        // never be chosen.
        List<Node> Copies(Drawing drawing, params Vec2[] spots) =>
            [.. spots.Select((spot, i) => stage.Image(drawing, spot, ItemScale * 0.9f, $"{drawing} resting {i + 1}"))];

        // The readings must add up: 100 falls to 55 without the backpack (45) and to 90 without
        // the bucket (10), so with both off it is 100 - 45 - 10 = 45.
        stage.Script(new GamePlay
        {
            dragObject1 = backpack.Carried(),
            dragObject2 = bucket.Carried(id: 1),
            target1 = stage.Group("backpack place", Backpack),
            target2 = stage.Group("bucket place", Bucket),
            girl = girl.Node,
            girlDone = done.Node,
            weight = reading,
            weight45 = "45",
            weight55 = "55",
            weight90 = "90",
            weight100 = "100",
            listItem1 = Copies("backpack", (-290, -392), (20, -392)),
            listItem2 = Copies("things/bucket", (-40, -405), (295, -405)),
        });
        stage.WhenWon(() => stage.Say(done, "Boing! Boing!\nI'm as light as a feather!", seconds: 4));
    }
}
