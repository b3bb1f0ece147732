namespace Level35;

/// <summary>The keeper is a dog, and no tugging gets a ball off a dog. But he cannot hold it and bark at the same time.</summary>
[Template("LevelData/Level35_b")]
sealed class ShootOutTemplate : ScreenTemplate
{
    const float KeeperScale = 0.8f;

    static readonly Vec2 ButtonAt = (195, -370);
    static readonly Vec2[] AimSpots = [(-215, 150), (215, -20), (-215, -20), (215, 150)];

    protected override void Build(Stage stage)
    {
        stage.Ask("Score three goals\npast the dog",
            tip: "Shoot twice where he will not be. When he hangs on to the third, click the cat: he has to bark.");
        stage.Backdrop("stadium");
        var goal = stage.Image("goal", (0, 65));
        var cat = stage.Figure("cat", Cast.Cat, (205, 204), 0.56f).Play(Moves.Sleep);
        var striker = stage.Figure("striker", Cast.Girl.Wearing("top:tee", "shorts").Top(Palette.Blue), (-190, -410), 0.9f);

        // The diver leans to the right, so that a quarter turn leans him to the left.
        var keeper = stage.Image(Cast.Dog.Feeling(Face.Sly), (0, -5), KeeperScale, "keeper").Trigger(0.6f);
        var dive = stage.In(keeper).Group("dive").Hidden();
        var lean = stage.In(stage.In(dive).Group("lean").Tilted(-45));
        var dog = lean.Figure("dog", Cast.Dog.Wearing("airborne"), (0, -80), KeeperScale).Play(Moves.HandsUp);
        var jaws = lean.Group("jaws", (0, -36)).Hidden();

        var game = stage.Script(new GamePlay
        {
            gon = goal,
            goalKeeper = keeper,
            keeperPos = dive,
            ballPos = jaws,
            posRedMoves = [.. AimSpots.Select(at => stage.Group("aim spot", at))],
            red = stage.Image("target"),
            ball = stage.Image("football", (0, -290), name: "ball").With(new CircleCollider { Radius = 32 }),
            pointBlacks = ScoreBoard(stage),
            yes = stage.Image("football", scale: 0.75f, name: "scored").Hidden(),
        });
        var ball = AddTugOfWar(stage, game);

        game.btnShoot.OnPress(() => striker.React(Moves.Jump));
        game.ball.When(() => !game.isCanClickBtn, () => Sound.instance.Play(Sfx.Thud));
        game.ball.When(() => !game.ball.Require<Collider>().Enabled, () => stage.Burst(game.ball, "effects/star"));
        jaws.WhenShown(() =>
        {
            Sound.instance.Play(Sfx.Boing);
            dog.Play(game.IsLastShot ? Moves.Angry : Moves.Cheer);
            stage.Say(striker, game.IsLastShot ? "Drop it! Open your mouth!" : "Saved!", Moves.Shock, seconds: 1.6f);
        });
        keeper.When(() => !dive.Active, () => dog.Play(Moves.HandsUp));

        cat.Node.OnClick(() =>
        {
            cat.React(Moves.Shock);
            if (ball.isCanshake) stage.Say(dog.Play(Moves.Laugh), "CAT! WOOF! WOOF!", seconds: 4);
            else if (game.isCanClickBtn) stage.Say(keeper, "A cat? Must... not... bark.");
            ball.BallWin();
        });
        stage.WhenWrong(() => stage.Say(striker, "Tugging is no use. If only he would bark!", Moves.ShakeHead, seconds: 3));
        stage.WhenWon(() =>
        {
            game.red.Hide();
            ball.coin.Hide();
            ball.loadBar.Hide();
            cat.Play(Moves.Laugh);
            striker.Play(Moves.Cheer);
        });
    }

    static List<Node> ScoreBoard(Stage stage)
    {
        var board = Ui.Card(stage.Here, "score", (-180, 325), (260, 92), Palette.Night).Node;
        return [.. Enumerable.Range(-1, 3)
            .Select(place => Ui.Card(board, "marker", (place * 80, 0), (60, 60), Palette.NightShade, 30).Node)];
    }

    static Ball AddTugOfWar(Stage stage, GamePlay game)
    {
        var shooting = stage.Group("shooting");
        game.btnShoot = stage.In(shooting).Button("Shoot!", ButtonAt, game.ShootBall, Palette.Yellow);

        var bar = Ui.Card(stage.Here, "grip", ButtonAt + (0, 85), (220, 40), radius: 14).Node.Hidden();
        var ball = game.ball.Add(new Ball
        {
            gameLv35 = game,
            ballPos = game.ballPos,
            btncon = shooting,
            loadBar = bar,
            redBar = Ui.Patch(bar, "grip left", Vec2.Zero, (204, 24), Palette.Red, 8).Node.HingedAt((0, 0.5f)),
        });
        bar.Add(new RectClip());
        ball.coin = stage.Button("Tug!", ButtonAt, ball.AddTimeScale, Palette.Orange).Hidden();
        return ball;
    }
}
