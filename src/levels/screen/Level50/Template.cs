namespace Level50;

/// <summary>The river is too wide to jump, but the world is round: the strip of land ends where it began.</summary>
[Template("LevelData/Level50")]
sealed class Template : ScreenTemplate
{
    const float GroundY = -250, WaterY = -275;
    const float Desert = -680, Ice = 2 * Desert, HomeAgain = 3 * Desert;

    static readonly (float From, float To)[] Ground =
        [(Desert - 540, -55), (235, 450), (Ice - 125, Ice + 35), (HomeAgain + 235, Ice - 230)];

    protected override void Build(Stage stage)
    {
        stage.Ask("Get the hen\nto the other side",
            tip: "The world is round, so go the other way! Hold A to walk left, and press W to jump.");
        stage.Backdrop("home");
        var view = stage.Framed();
        var world = stage.In(stage.In(view).Group("world"));
        foreach (var (land, x) in new[] { ("ice", -Desert), ("desert", Desert), ("ice", Ice) }) AddLand(world, land, x);
        var (crocodile, _) = AddHome(world, 0);
        var (ferry, chick) = AddHome(world, HomeAgain);
        stage.Decoy(crocodile, remark: "Go on. Jump.");
        world.Figure("polar bear", Cast.Bear.Fur(Palette.White), (Ice + 234, GroundY + 80), 0.45f).Play(Moves.Wave);

        foreach (var (from, to) in Ground) world.Platform("ground", ((from + to) / 2, GroundY - 50), (to - from, 100));
        world.Group("water", (Desert, WaterY - 50), (4000, 100)).Add(new BoxCollider { IsTrigger = false });
        foreach (var cactus in world.Images("cactus", 0.9f, (Desert + 200, GroundY + 38), (Desert - 150, GroundY + 38)))
        {
            cactus.Add(new BoxCollider { IsTrigger = false, Size = (20, 44), Offset = (0, -16) });
        }

        var hen = stage.In(view).Runner("hen", Cast.Hen, (-100, GroundY), 0.52f, box: (48, 90), gravity: 1.6f);
        var goal = world.Group("goal", (HomeAgain + 300, GroundY + 200), (90, 400)).Tagged("ObjWiner");
        var game = stage.Script(new GamePlay
        {
            speed = 7,
            final = goal.Add(new BoxCollider { Enabled = false }),
            background = world.Here,
            bodyPerson = hen.Body,
            person = hen.Node.Add(new Person()),
            rectPerson = hen.Figure.Node,
        });
        var steering = stage.RunAndJumpButtons(
            () => game.MoveLeftRight(1), () => game.MoveLeftRight(-1), game.StopMoveRight, game.Jump);
        hen.IsWalking = () => steering.Direction != 0;

        stage.WhenLost(() =>
        {
            var isWet = hen.Node.LocalPosition.Y < GroundY - 10;
            Sound.instance.Play(isWet ? Sfx.Splash : Sfx.Boing);
            stage.Burst(hen.Node, isWet ? "effects/drop" : "effects/star");
            stage.Say(hen.Figure.Play(Moves.Shiver), isWet ? "I'm no duck!" : "Prickly!");
        });
        stage.WhenWon(() => stage.Root.Add(new Animator(new Clip("reunion")
            .Call(0, () => hen.Body.Simulated = false)
            .Move("world", 0.1f, 1, (-HomeAgain - 120, 0)).Move("hen", 0.1f, 1, (265, GroundY))
            .Call(0, () => hen.Figure.Play(Moves.Love))
            .Call(0.9f, () => stage.Say(chick.Play(Moves.Cheer), "Mum! You crossed the WORLD!"))
            .Call(3, () => stage.Say(ferry, "I'd have given her a lift.", 4)))));
    }

    // A hair too large, so that no seam shows between neighbours.
    static void AddLand(Stage world, string land, float x) => world.Image(land, (x, Stage.Frame.Center.Y), 1.004f);

    static (Node Crocodile, Figure Chick) AddHome(Stage world, float x)
    {
        AddLand(world, "home", x);
        var signpost = world.In(world.Image("signpost", (x - 228, GroundY + 162)));
        signpost.Text("Chick 5 m", (-6, 111), 28);
        signpost.Text("40,000 km", (10, 33), 28);
        var crocodile = world.Image("crocodile", (x + 90, WaterY + 18)).Flipped();
        crocodile.MoveLocalYTo(WaterY + 10, 1.2f).Eased(Ease.InOutSine).Looped(backAndForth: true);
        return (crocodile, world.Figure("chick", Cast.Chick, (x + 285, GroundY), 0.5f).Play(Moves.Wave));
    }
}
