namespace Level59;

/// <summary>
/// The cake van must reach the party through the roadworks. It is too wide to slip between the two lanes' roadblocks, so it
/// changes lanes; the roadblocks come faster with each one passed, and then the road runs clear.
/// </summary>
[Template("LevelData/Level59")]
sealed class Template : ScreenTemplate
{
    const float Period = 200, VanY = -290, VanScale = 0.85f, RoadSpeed = 3;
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

        var van = view.Image("van", (100, VanY), VanScale, name: "car").Trigger(0.9f);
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
        foreach (var (kind, at) in new[] { (0, new Vec2(-180, -230)), (1, new Vec2(180, 260)) })
        {
            bars[kind].Clone(under: onRoad).Require<Bar>().Setup(game, van.Name, at);
        }

        Node start = null!;
        start = stage.Button("Start", (0, -60), () =>
        {
            start.Hide();
            still.Hide();
            game.OnClickStart();
        }, Palette.Green);
        stage.PauseForDialogs(game.PauseAll, () =>
        {
            if (LevelManager.Instance.Outcome.Verdict == Verdict.Open) game.MoveAll();
        });

        var birthday = stage.Figure("birthday girl", Cast.Girl.Wearing("hat:party"), (-200, 60), 0.8f);
        birthday.Node.Hide();
        stage.WhenLost(() => stage.Burst(van, "effects/star"));
        stage.WhenWon(() =>
        {
            birthday.Node.Show();
            stage.Burst(van, "effects/sparkle");
            stage.Say(birthday.Play(Moves.Cheer), "The cake! And not a crumb out of place!");
        });
    }
}
