/*
 * Lays out a rocket and four countdowns, each a ClickableBall made by Countdown: three lamps on
 * the gantry and the 4 in the question. A counted tap goes through its ball to
 * GamePlay.CheckIfWin, so the four can be cleared in any order, and the tap that clears the last
 * one wins. The win plays a clip that refers to nodes by the names given here, such as "ship" and
 * "cow". WrongWayCounter adds a button and a tally that have no link to that check.
 */
namespace Level48;

/// <summary>Three of the four numbers are on the tower. The fourth is the one in the question.</summary>
[Template("LevelData/Level48")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 RocketAt = (45, -170);

    protected override void Build(Stage stage)
    {
        // The question's first word is a label of its own, which stands in the gap.
        stage.Ask("     numbers must reach zero\nfor lift-off",
            tip: "Click the three lamps down to 0. The fourth number is the 4 in the question: click that down too.");
        stage.Backdrop("places/night no-houses");
        stage.Image("gantry", (-225, -130));
        var sky = stage.In(stage.Framed());
        var rocket = sky.Group("ship", RocketAt, (240, 440));
        var ship = stage.In(rocket);
        var flame = ship.Image("effects/flame", (0, -245), 1.2f).Tilted(180)
            .With(new Idling { Pulse = 0.15f, Period = 0.2f }).Hidden();
        stage.Decoy(ship.Image("rocket"), remark: "Moo-ston, I am still on the ground.");
        // A radius of 52 is half of the 104 box, so the clip is a circle and the cow shows only
        // inside it.
        var porthole = ship.Group("porthole", (0, 34), Vec2.All(104)).With(new RectClip { CornerRadius = 52 });
        var cow = stage.In(porthole).Figure("cow", Cast.Cow, (0, -100), 0.58f);

        var game = stage.Script(new GamePlay());
        stage.Script(new LevelEndedDisplay());
        var question = stage.Question!.Node;
        // The five spaces must match those that open the question, as their centre places the 4.
        // Subtracting the question's position turns that centre into a position inside the
        // question's node.
        var four = stage.In(question).Area("four", stage.InQuestion("     ").Center - question.LocalPosition, Vec2.All(90));
        ClickableBall[] lamps = [Lamp(5, 55), Lamp(3, -95), Lamp(2, -245)];
        // The question's 4 goes last, because the hint below looks for it at balls[^1]. The array
        // is filled this late because each ball needs game when it is made.
        game.balls = [.. lamps, Countdown(four, 4, PlayLayout.QuestionFontSize)];

        var mouse = stage.Figure("mouse", Cast.Mouse, (262, -235), 0.5f);
        WrongWayCounter(stage, mouse);
        // Reads the lamps' labels, which hold their numbers from the start, whereas IsFinished is
        // also true before OnBegin.
        stage.Root.When(() => lamps.All(lamp => lamp._ballNumberTxt.Text == "0") && !game.balls[^1].IsFinished,
            () => stage.Say(mouse, "That makes three. I read about a fourth...", Moves.Think, 3.5f));
        stage.WhenWon(() => stage.Animator(new Clip("lift-off")
            .Call(0, stage.Hush)
            .Show("flame", 0)
            .Sounding(0, Sfx.Whoosh)
            .Act("cow", 0, Moves.Laugh)
            .Act("mouse", 0, Moves.Cheer)
            .Bursting(0, flame, "effects/sparkle")
            .Move("ship", 0.2f, 1.8f, (10, 235))
            .Resize("ship", 0.2f, 1.8f, 0.65f)
            .Rotate("ship", 0.8f, 1.8f, -40)
            .Saying(1.5f, mouse, "She'll be over the moon!", seconds: 4)));

        ClickableBall Lamp(int clicks, float y)
        {
            var lamp = stage.Image("lamp", (-225, y), name: "countdown");
            var ball = Countdown(lamp, clicks, 56);
            lamp.When(() => ball._ballNumberTxt.Text == "0", () => lamp.ShowVariant("go"));
            return ball;
        }

        ClickableBall Countdown(Node node, int clicks, float fontSize)
        {
            var number = stage.In(node).Text($"{clicks}", Vec2.Zero, fontSize, name: "number");
            var ball = node.Add(new ClickableBall { _ballNumberTxt = number, _targetClicks = clicks, _gameplay = game });
            node.OnClick(() =>
            {
                node.Wobble();
                ball.Click();
            });
            return ball;
        }
    }

    static void WrongWayCounter(Stage stage, Figure engineer)
    {
        var desk = Ui.Card(stage.Here, "desk", (250, -385), (140, 76), Palette.Metal, 14).Node;
        // With these settings the tally runs 1, 2, 6, 7: from the third press on, 3 is added to
        // what is shown.
        var counter = desk.Add(new ClickCounter
        {
            clickCountText = stage.In(desk).Text("0", Vec2.Zero, 46, name: "tally"),
            canSkip = true,
            skipOverNumber = 3,
        });
        desk.OnClick(counter.Reset);
        stage.Image("big-button", (250, -312)).OnClick(() =>
        {
            counter.Increase();
            Sound.instance.Play(Sfx.Boing);
            stage.Say(engineer, "Not that! It counts up. And badly.", Moves.ShakeHead);
        });
    }
}
