namespace Level59;

/// <summary>
/// The cake van must reach the party through the roadworks. It is too wide to slip between the two lanes' roadblocks, so it
/// changes lanes; the roadblocks come faster with each one passed, and then the road runs clear.
/// </summary>
[Template("LevelData/Level59")]
sealed class Template : ScreenTemplate
{
    const float Period = 200, VanX = 100, VanY = -290, VanScale = 0.85f, RoadSpeed = 3;

    /// <summary>Low enough that her remark fits over her party hat, in the lane the van left.</summary>
    static readonly Vec2 BirthdayAt = (-200, -10);

    const float BirthdayScale = 0.8f;

    /// <summary>How long the roadblocks left at the win take to fade, and the birthday girl to pop up after them.</summary>
    const float ClearingTime = 0.4f, PopTime = 0.3f;

    /// <summary>From the van's middle to the steering arrow.</summary>
    const float ArrowGap = 150;

    /// <summary>Over the van's own lane, between the cones ahead of it and the top of the picture, off the clear lane.</summary>
    static readonly Vec2 StartAt = (150, 235);

    /// <summary>
    /// The roadblocks on the road at the start: cones ahead in the van's lane, and the other lane open as far as the eye goes, so
    /// the first move reads at once. The second waits past the top of the picture, as far behind the cones as the opening
    /// roadblocks always stood apart: the gap that every later pair keeps, and that the van needs to change lanes in.
    /// </summary>
    static readonly (int Kind, Vec2 At)[] OpeningRoadblocks = [(1, (180, 40)), (0, (-180, 530))];
    static readonly string[] Roadblocks = ["barrier", "cones", "log", "hay"];

    protected override void Build(Stage stage)
    {
        stage.Ask("Get the cake to the party\nwithout a single bump",
            tip: "Press Start, then drag the van left and right into the clear lane. The roadworks speed up, but they end.");
        stage.Backdrop("road");
        var view = stage.In(stage.Framed());
        var still = view.Image("markings", (0, Period / 2 - 28), name: "painted lines");
        var road = view.Group("road").Hidden();
        stage.In(road).Image("markings", (0, Period / 2 - 28)).Add(new Markings(road, Period));

        var van = view.Image("van", (VanX, VanY), VanScale, name: "car").Trigger(0.9f);
        var drive = van.Add(new Car { rectCar = van, moveType = EnumMove.MoveHorizontal });
        var catcher = view.Group("catcher", (0, -570), (760, 40)).Tagged("Box").With(new BoxCollider());
        var barPoint = view.Group("bar point", (0, 500));
        var onRoad = view.Group("roadblocks").Hidden();
        var stock = view.Group("roadblock stock").Hidden();
        var bars = Roadblocks.Select(kind => stage.In(stock).Image($"roadblock {kind}", name: "roadblock")
            .Trigger(0.9f, van, catcher).With(new Bar())).ToList();

        var roadScript = road.Add(new Road { speed = RoadSpeed });
        var game = stage.Script(new GamePlay
        {
            bars = bars,
            barPoint = barPoint,
            transPrOfBar = onRoad,
            car = van,
            road = roadScript,
            cCar = drive,
        });
        roadScript.gamePlay = game;
        // Before the start the road stands still with its first roadblocks painted where the real ones will begin, so the
        // lanes ahead read at once; an arrow by the van points into the clear lane.
        var waiting = view.Group("waiting");
        foreach (var (kind, at) in OpeningRoadblocks)
        {
            bars[kind].Clone(under: onRoad).Require<Bar>().Setup(game, van.Name, at);
            stage.In(waiting).Image($"roadblock {Roadblocks[kind]}", at, name: "roadblock ahead").Add(new LaneFit());
        }
        stage.In(waiting).Image("effects/arrow", (VanX - ArrowGap, VanY), 0.6f, name: "steer").Flipped();

        Node start = null!;
        start = stage.Button("Start the van", StartAt, () =>
        {
            start.Hide();
            still.Hide();
            waiting.Hide();
            game.OnClickStart();
        }, Palette.Green, width: 300);
        stage.PauseForDialogs(game.PauseAll, () =>
        {
            if (LevelManager.Instance.Outcome.Verdict == Verdict.Open) game.MoveAll();
        });

        var birthday = stage.Figure("birthday girl", Cast.Girl.Wearing("hat:party"), BirthdayAt, BirthdayScale);
        birthday.Node.Hide();
        stage.WhenLost(() => stage.Burst(van, "effects/star"));
        stage.WhenWon(() =>
        {
            stage.Burst(van, "effects/sparkle");
            // The roadworks are over: what is left of them fades off the road where it stopped, and then the birthday girl
            // pops up on a road that is clear.
            foreach (var roadblock in onRoad.Children.ToList()) roadblock.FadeTo(0, ClearingTime).Then(roadblock.Hide);
            var girl = birthday.Node;
            girl.Scale = Vec2.Zero;
            Tweens.Delay(ClearingTime, () =>
            {
                girl.Show();
                birthday.Play(Moves.Cheer);
                // She speaks at her full size, so that the bubble rises over her head.
                girl.ScaleTo(BirthdayScale, PopTime).Eased(Ease.OutBack)
                    .Then(() => stage.Say(birthday, "The cake! And not a crumb out of place!"));
            }, girl);
        });
    }
}
