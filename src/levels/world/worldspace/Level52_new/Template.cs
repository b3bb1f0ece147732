/*
 * Builds a timing game: a marker runs along a bar, and a tap while it is in the red zone launches
 * the girl from her swing. GamePlay moves the marker between the two turning points and compares
 * its position with the zone's two edge points, so these invisible groups, not the red picture,
 * decide the win. After a hit it hides the bar and plays the girl's and the boy's animations by
 * their index in the lists given here.
 */
namespace OrlaMedia.Level52_new;

/// <summary>A push on the swing: the marker runs along the bar, and a tap in the red zone sends her flying into the sand.</summary>
[Template("LevelDataNew/Level52_new")]
sealed class Template : WorldTemplate
{
    /// <summary>
    /// Peak is where the flyer takes over from the rider. With the swing turned by 75 degrees, the
    /// seat, 145 below the hinge, is near (80, -60) and the rider's own point, 262 below, near
    /// (193, -90); Peak lies about midway.
    /// </summary>
    static readonly Vec2 Hinge = (-60, -22), Peak = (135, -75), Landing = (238, -318);

    /// <summary>The bar's turning points and red zone, at the height of the marker.</summary>
    const float BarY = 300, MarkerY = BarY + 40, TurnX = 250, ZoneLeft = 86, ZoneRight = 196;

    static readonly Character Girl = Cast.Girl.Skin(Palette.SkinDark).Hair(Cast.BlackHair);

    protected override void Build(Stage stage)
    {
        stage.Ask("Give her the\nbiggest push ever!", tip: "Click anywhere just as the green marker is inside the red zone.");
        stage.Backdrop("places/park no-bench no-pond");
        stage.Image("sandpit", (238, -398));
        stage.Image("swing-frame", (-60, -190));

        var rig = stage.Group("swing rig");
        // The group's origin is the hinge and its contents hang below it, so turning the group
        // swings seat and rider together.
        var swing = stage.In(rig).Group("swing", Hinge);
        stage.In(swing).Image("swing-seat", (0, -145));
        stage.In(swing).Figure("rider", Girl, (0, -262), 0.5f);
        var flyer = stage.In(rig).Figure("flying girl", Girl, Landing, 0.5f);
        flyer.Node.Hide();
        // GamePlay picks clips by index: 0 idles, 1 is the push, 2 the flight and 3 the giggle.
        // Keep both lists in this order.
        var girl = rig.Add(new ControllAnimationSpine
        {
            skeletonAnimation = stage.In(rig).Skeleton(SwingIdle, SwingUp, FlyOff, Giggle),
            lstAnimationReferenceAssets = [SwingIdle, SwingUp, FlyOff, Giggle],
        });

        var boy = stage.Figure("boy", Cast.Boy.Wearing("hat:cap"), (-262, -372), 0.62f);
        var pusher = boy.Node.Add(new ControllAnimationSpine
        {
            skeletonAnimation = boy.Skeleton,
            lstAnimationReferenceAssets = [Moves.Idle, Moves.HandsUp, Moves.Cheer],
        });

        var bar = stage.Group("power bar", (0, BarY));
        stage.In(bar).Image("power-bar");
        // The zone is 196 - 86 = 110 wide, which gives a scale of 1.1 for a picture taken as 100
        // wide, centred at 141.
        stage.In(bar).Image("red-zone", ((ZoneLeft + ZoneRight) / 2, 0), (ZoneRight - ZoneLeft) / 100f, name: "red zone");
        // Points are children of the bar, so its own height is taken off: 340 - 300 = 40.
        Node Point(string name, float x) => stage.In(bar).Group(name, (x, MarkerY - BarY));
        // The marker starts at the left turn because the first leg runs to the right. A leg covers
        // 500 in 1.867 seconds, so at an even speed it is inside the zone for about 0.41 of them.
        stage.Script(new GamePlay
        {
            objSlide = bar,
            transSlideGreen = stage.In(bar).Image("marker", (-TurnX, MarkerY - BarY), name: "marker").InFront(2),
            transPointSlideRedLeft = Point("red zone left", ZoneLeft),
            transPointSlideRedRight = Point("red zone right", ZoneRight),
            transPointSlideLeft = Point("left turn", -TurnX),
            transPointSlideRight = Point("right turn", TurnX),
            animBoy = pusher,
            animGirl = girl,
        });
    }

    static Clip SwingIdle => new Clip("0").Lasting(1.6f).Swing("swing", -10, 10).Looped();

    /// <summary>Played at twice the speed, so it reaches the top in half its length.</summary>
    static Clip SwingUp => new Clip("1").Lasting(1.6f).Rotate("swing", 0, 1.6f, 75).Sounding(0, Sfx.Whoosh);

    /// <summary>
    /// The rider vanishes as the flyer appears at Peak. The push takes 0.8 seconds at double speed
    /// and the landing comes 0.9 later, so she is down at 1.7, before GamePlay reports the win 2
    /// seconds after the tap.
    /// </summary>
    static Clip FlyOff => new Clip("2").Lasting(1.6f).Hide("rider", 0).Show("flying girl", 0)
        .Do("flying girl", 0, flyer => flyer.LocalPosition = Peak).Hop("flying girl", 0, 0.9f, Landing, height: 200)
        .Rotate("flying girl", 0, 0.9f, -360).Rotate("swing", 0, 1.4f, 0).Sounding(0.9f, Sfx.Thud)
        .Saying(1, "flying girl", "Wheee! Again!", seconds: 3);

    static Clip Giggle => new Clip("3").Lasting(0.8f).Act("flying girl", 0, Moves.Laugh).Looped();
}
