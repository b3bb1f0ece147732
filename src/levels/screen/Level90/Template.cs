namespace Level90;

/// <summary>
/// A rally on the race circuit, and Grandma's little green car is the slowest of the three. A can of fuel at the roadside, dropped on her
/// car, makes it two and a half times as fast; the other cars take none.
/// </summary>
[Template("LevelData/Level90")]
sealed class Template : ScreenTemplate
{
    const float StartX = -250, CarScale = 0.8f;

    /// <summary>World units a second: the rivals get home in about eight seconds, Grandma in eleven.</summary>
    static readonly (string Name, string Look, float Lane, float Speed)[] Cars =
    [
        ("red car", "red", -215, 0.62f),
        ("Grandma's car", "granny", -300, 0.45f),
        ("blue car", "blue", -385, 0.56f),
    ];

    static readonly Vec2 CanAt = (120, -120), FinishAt = (300, -300);

    protected override void Build(Stage stage)
    {
        stage.Ask("Grandma's car is the slowest.\nHelp her win the rally!",
            tip: "Her tank is nearly empty. Drag the red fuel can onto Grandma's green car, and it races ahead.");
        stage.Backdrop("raceway");
        var track = stage.In(stage.Framed());
        track.Image("finish-line", FinishAt);
        var can = stage.Image("gas-can", CanAt, name: "fuel can").Draggable().With(new Gas()).Trigger(0.8f);

        var cars = new List<MoveRight>();
        var game = stage.Script(new GamePlay { cars = cars });
        Node granny = null!;
        foreach (var (name, look, lane, speed) in Cars)
        {
            var car = track.Image($"car {look}", (StartX, lane), CarScale, name);
            var drive = car.Add(new MoveRight { moveSpeed = speed, gamePlay = game, isWinCar = look == "granny" });
            cars.Add(drive);
            if (!drive.isWinCar)
            {
                stage.Decoy(car);
                continue;
            }
            granny = car.Trigger(0.8f, can);
            car.Add(new CarTrigger());
        }
        stage.PauseForDialogs(() => cars.ForEach(car => car.StopMoving()), () =>
        {
            if (LevelManager.Instance.Outcome.Verdict == Verdict.Open) cars.ForEach(car => car.ContinueMoving());
        });

        granny.OnClick(() => stage.Say(granny, "Toot toot! This is my top speed, dear. The tank's nearly dry."));
        // The race's marks call back the script's own verdicts, so the scene answers the first car home instead.
        var winner = cars.Single(car => car.isWinCar);
        granny.When(() => winner.isMoveFinished, () =>
        {
            stage.Burst(granny, "effects/star");
            stage.Say(granny, "Wheee! Who's the slowcoach now?");
        });
        granny.When(() => cars.Any(car => car.isMoveFinished && !car.isWinCar), () => stage.Say(granny, "Oh dear, last again."));
    }
}
