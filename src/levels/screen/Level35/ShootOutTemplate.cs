/*
 * Builds the shoot-out scene around GamePlay and Ball and gives their state a face. GamePlay is
 * created first, then AddTugOfWar adds Ball and the buttons, and only then can the callbacks be
 * hooked up. Those callbacks watch what the scripts show, hide or disable: the dive group for a
 * dive, the jaws for a held ball, the ball's collider for a goal. The cat is the way to win, since
 * clicking him during the tug calls BallWin.
 */
namespace Level35;

/// <summary>The keeper is a dog, and no tugging gets a ball off a dog. But he cannot hold it and bark at the same time.</summary>
[Template("LevelData/Level35_b")]
sealed class ShootOutTemplate : ScreenTemplate
{
    /// <summary>
    /// Used for the standing keeper and the diving one, so that he keeps his size when one replaces
    /// the other.
    /// </summary>
    const float KeeperScale = 0.8f;

    /// <summary>A little less than the dive, so that he is there when the ball is handed to him.</summary>
    const float LeapTime = 0.07f;

    /// <summary>
    /// Shoot and Tug share this spot; Ball.ShowShake shows one and hides the other.
    /// </summary>
    static readonly Vec2 ButtonAt = (205, -370);
    static readonly Vec2 TugAt = (-55, -305);
    /// <summary>
    /// The red target visits these in order, so it changes sides at each step: high left, low
    /// right, low left, high right.
    /// </summary>
    static readonly Vec2[] AimSpots = [(-215, 150), (215, -20), (-215, -20), (215, 150)];

    static readonly Clip Heave = new Clip("heave").Looped()
        .Turn("body", (0, 3), (0.25f, 9), (0.5f, 3)).Turn("arm-right", (0, 48), (0.25f, 40), (0.5f, 48))
        .Turn("arm-left", (0, -70), (0.25f, -110), (0.5f, -70));

    protected override void Build(Stage stage)
    {
        stage.Ask("Score three goals\npast the dog",
            tip: "Shoot twice where he will not be. When he runs off with the third, click the cat: he has to bark.");
        stage.Backdrop("stadium");
        var goal = stage.Image("goal", (0, 65));
        var cat = stage.Figure("cat", Cast.Cat, (205, 204), 0.56f).Play(Moves.Sleep);
        var striker = stage.Figure("striker", Cast.Girl.Wearing("top:tee", "shorts").Top(Palette.Blue), (-190, -410), 0.9f);

        // The diver leans to the right, so that a quarter turn leans him to the left. He turns about his jaws.
        var keeper = stage.Image(Cast.Dog.Feeling(Face.Sly), (0, -5), KeeperScale, "keeper").Trigger(0.6f);
        var dive = stage.In(keeper).Group("dive").Hidden();
        // With this tilt, the dive angles of 0 and 90 come out as -45 and 45.
        var lean = stage.In(stage.In(dive).Group("lean").Tilted(-45));
        var dog = lean.Figure("dog", Cast.Dog.Wearing("airborne"), (0, -50), KeeperScale).Play(Moves.HandsUp);
        // Sits at the point about which the dive turns, so the ball stays in place while the dog
        // swings round it.
        var jaws = lean.Group("jaws").Hidden();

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

        // btnShoot is null until AddTugOfWar has run, so this has to come after it.
        game.btnShoot.OnPress(() => striker.React(Moves.Jump));
        game.ball.When(() => !game.isCanClickBtn, () => Sound.instance.Play(Sfx.Thud));
        // CreateTick disables the collider, which makes it the sign of a goal.
        game.ball.When(() => !game.ball.Require<Collider>().Enabled, () => stage.Burst(game.ball, "effects/star"));
        dive.WhenShown(() =>
        {
            // A goal ends on the red target, which stands still during the shot, while a saved
            // ball stops short of it. On the last shot he goes to the ball even if it got there.
            var isBeaten = !game.IsLastShot && game.ball.LocalPosition == game.red.LocalPosition;
            if (!isBeaten) dive.MoveTo(game.ball.Position, LeapTime);
        });
        jaws.With(new TugOfWar(ball)).WhenShown(() =>
        {
            Sound.instance.Play(Sfx.Boing);
            if (game.IsLastShot) RunOffWithTheBall();
            else stage.Say(dog.Play(Moves.Cheer), "Saved!", seconds: 1);
        });
        // ReloadGamePlay hides the dive, so this puts back for the next shot what the dive and the
        // run changed.
        keeper.When(() => !dive.Active, () =>
        {
            dive.LocalPosition = Vec2.Zero;
            game.red.Show();
            dog.Play(Moves.HandsUp);
            cat.Play(Moves.Sleep);
            striker.Feel(Face.Neutral).Play(Moves.Idle);
        });

        cat.Node.OnClick(() =>
        {
            cat.React(Moves.Shock);
            if (ball.isCanshake) stage.Say(dog.Play(Moves.Laugh), "CAT! WOOF! WOOF!", seconds: 4);
            else if (game.isCanClickBtn) stage.Say(keeper, "A cat? Must... not... bark.");
            // Comes last because it clears isCanshake, which the lines above still read. Outside
            // the tug it does nothing.
            ball.BallWin();
        });
        stage.WhenWrong(() => stage.Say(striker, "Tugging is no use. What would make him bark?", seconds: 5));
        stage.WhenWon(() =>
        {
            // BallWin leaves the tug's button and bar on the screen, so they are put away here.
            ball.coin.Hide();
            ball.loadBar.Hide();
            // Together with the lean of -45 this sets the dog upright.
            dive.TurnTo(45, 0.3f);
            cat.Play(Moves.Laugh);
            striker.Play(Moves.Cheer);
        });

        void RunOffWithTheBall()
        {
            game.red.Hide();
            dog.Play(Moves.Angry);
            dive.JumpTo(stage.Scene.ToWorld(TugAt), height: 0.5f, hops: 2, seconds: 0.6f);
            dive.TurnTo(75, 0.6f);
            cat.Feel(Face.Sly).Play(Moves.Idle);
            stage.Say(striker.Feel(Face.Angry).Play(Heave), "Let go! Open\nyour mouth!", seconds: 3);
        }
    }

    static List<Node> ScoreBoard(Stage stage)
    {
        var board = Ui.Card(stage.Here, "score", (-180, 325), (260, 92), Palette.Night).Node;
        // The places -1, 0 and 1 give x = -80, 0 and 80. GamePlay fills the first marker in the
        // list, so the score grows from left to right.
        return [.. Enumerable.Range(-1, 3)
            .Select(place => Ui.Card(board, "marker", (place * 80, 0), (60, 60), Palette.NightShade, 30).Node)];
    }

    static Ball AddTugOfWar(Stage stage, GamePlay game)
    {
        // The button sits in a group of its own because two scripts switch it: GamePlay hides the
        // button for a shot, Ball the group for the tug.
        var shooting = stage.Group("shooting");
        game.btnShoot = stage.In(shooting).Button("Shoot!", ButtonAt, game.ShootBall, Palette.Yellow);

        var bar = Ui.Card(stage.Here, "grip", ButtonAt + (0, 85), (220, 40), radius: 14).Node.Hidden();
        // The red strip is hinged at its left edge, so that shrinking its X scale empties it from
        // the right.
        var ball = game.ball.Add(new Ball
        {
            gameLv35 = game,
            ballPos = game.ballPos,
            btncon = shooting,
            loadBar = bar,
            redBar = Ui.Patch(bar, "grip left", Vec2.Zero, (204, 24), Palette.Red, 8).Node.HingedAt((0, 0.5f)),
        });
        // Refills have no upper limit in Ball, so a strip scaled beyond 1 has to be cut off at the
        // card's edge.
        bar.Add(new RectClip());
        ball.coin = stage.Button("Tug!", ButtonAt, ball.AddTimeScale, Palette.Orange).Hidden();
        return ball;
    }
}
