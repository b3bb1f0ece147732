namespace V3.Level20;

/// <summary>
/// Leo asks Rosie to the fair, and she would rather read. A cupid bobs up to help, aiming at her, while a heart runs along the
/// love meter: a tap with the heart in the red zone and his arrow finds her; any other moment and he fumbles the shot backwards.
/// </summary>
[Template("LevelNewV3/Level20")]
sealed class Template : WorldTemplate
{
    /// <summary>
    /// The meter's height, its turning points and red zone, in canvas units along the bar. The heart sets off from the middle
    /// towards the right, away from the zone, so a tap at once misses.
    /// </summary>
    const float MeterY = 300, PointerY = 40, TurnX = 240, ZoneLeft = -170, ZoneRight = -60;

    /// <summary>The cupid's path on the left, over Leo's shoulder.</summary>
    const float CupidX = -170, CupidTop = 110, CupidBottom = -50;

    const float Feet = -400;

    /// <summary>The fumbling cupid leans away from Rosie; his arrow points the way it will fly, down to the left.</summary>
    const float FumbleTilt = 25, StrayArrowAngle = 200;
    static readonly Vec2 RosieAt = (170, Feet), LeoAt = (-45, Feet);

    static readonly Character Rosie = Cast.Girl.Wearing("hair:pigtails").Hair(Palette.OrangeShade).Top(Palette.Violet);
    static readonly Character Cupid = Cast.Boy.Wearing("hair:curly").Hair(Palette.Yellow).Top(Palette.White);

    protected override void Build(Stage stage)
    {
        stage.Ask("Make Rosie fall\nfor Leo!",
            tip: "The cupid shoots when you click anywhere. Wait until the green heart is inside the red zone, then click.");
        stage.Backdrop("places/fairground no-bunting no-stall");

        var leo = stage.Figure("leo", Cast.Boy.Wearing("hair:spiky").Top(Palette.Blue).Feeling(Face.Sad), LeoAt, 0.8f);
        leo.Hold(stage.Art("things/balloon"), 0.6f, grip: (0, -120));

        var opening = stage.Group("opening");
        var shy = stage.In(opening).Figure("rosie reading", Rosie.Feeling(Face.Neutral), RosieAt, 0.8f).Mirror();
        shy.Hold(stage.Art("things/book"), 0.75f);
        var heartbreak = stage.In(opening).Image("effects/broken-heart", LeoAt + (0, 400), 0.7f, name: "broken heart");
        var flyingIn = CupidFigure(stage, stage.In(opening).Group("cupid arriving", (-430, 420)), "cupid arriving");
        stage.In(opening).Animator(new Clip("asking").Lasting(GamePlay.OpeningTime)
            .Saying(0.2f, leo, "Rosie, will you come\nto the fair with me?", seconds: 2)
            .Saying(2.2f, shy, "Not now, Leo.\nI'm reading.", seconds: 1.8f)
            .Hop("cupid arriving", 4, 5, (CupidX, CupidTop), 80)
            .Saying(5.1f, flyingIn, "Leave her\nto me!", seconds: 1.9f));

        var girl = stage.Group("rosie", RosieAt).Hidden();
        stage.In(girl).Figure("rosie", Rosie.Feeling(Face.Neutral), default, 0.8f).Mirror().Hold(stage.Art("things/book"), 0.75f);
        var cupid = stage.Group("cupid", (CupidX, CupidTop)).Hidden();
        CupidFigure(stage, cupid, "cupid flying");

        // He spins round in a fluster and lets fly the wrong way, down and out of the garden.
        var fumble = stage.Group("cupid fumbling").Hidden();
        CupidFigure(stage, stage.In(fumble).Group("tumbling").Tilted(FumbleTilt), "cupid fumbling").Feel(Face.Dizzy);
        var arrow = stage.In(fumble).Image("love-arrow", (-80, -30), name: "stray arrow").Tilted(StrayArrowAngle).Hidden();

        var inLove = stage.Group("rosie in love", RosieAt).Hidden();
        var smitten = stage.In(inLove).Figure("smitten rosie", Rosie.Feeling(Face.Love), default, 0.8f).Mirror();
        stage.In(inLove).Image("love-arrow", (25, 210), 0.8f, name: "arrow in her heart").Tilted(-20);
        foreach (var (at, size) in new[] { ((-70f, 390f), 0.5f), ((40f, 450f), 0.7f), ((120f, 380f), 0.45f) })
        {
            stage.In(inLove).Image("effects/heart", at, size);
        }

        var meter = stage.Group("love meter", (0, MeterY)).Hidden();
        stage.In(meter).Image("love-meter");
        stage.In(meter).Image("sweet-spot", ((ZoneLeft + ZoneRight) / 2, 0), (ZoneRight - ZoneLeft) / 100f, name: "red zone");
        Node Point(string name, float x, float y = PointerY) => stage.In(meter).Group(name, (x, y));
        var pointer = stage.In(meter).Image("pointer", (0, PointerY), name: "green heart").InFront(2);

        var fail = stage.Image("effects/fail", (0, 40), 1.4f, name: "fail").Hidden().InFront(5);
        fail.Scale = Vec2.Zero;

        stage.Script(new GamePlay
        {
            objNoCp = opening,
            objCp = heartbreak,
            objLoopGirl = girl,
            objLoopAngel = cupid,
            objEndWin = inLove,
            objSlide = meter,
            transSlideGreen = pointer,
            transPointTop = stage.Group("cupid top", (CupidX, CupidTop)),
            transPointBottom = stage.Group("cupid bottom", (CupidX, CupidBottom)),
            transPointSlideRedLeft = Point("red zone left", ZoneLeft),
            transPointSlideRedRight = Point("red zone right", ZoneRight),
            transPointSlideLeft = Point("left turn", -TurnX),
            transPointSlideRight = Point("right turn", TurnX),
            transArrow = arrow,
            transCupidEnd = fumble,
            transFail = fail,
        });
        stage.WhenWon(() =>
        {
            leo.Feel(Face.Happy).Play(Moves.Cheer);
            smitten.Play(Moves.Love);
            stage.Say(smitten, "Leo! The fair?\nI'd love to!");
        });
    }

    /// <summary>A small winged boy with a bow, drawn at the group's place.</summary>
    static Figure CupidFigure(Stage stage, Node group, string name)
    {
        stage.In(group).Image("wings", (0, 80), 1.05f);
        var cupid = stage.In(group).Figure(name, Cupid.Feeling(Face.Happy), (0, -60), 0.48f).Play(Moves.Fly);
        cupid.Hold(stage.Art("bow"), 1.3f);
        return cupid;
    }
}
