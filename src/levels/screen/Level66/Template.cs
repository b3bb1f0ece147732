namespace Level66;

/// <summary>
/// Robo never loses at rock, paper, scissors: it peeks at the player's pick and readies the hand that beats it. Its
/// chest opens, though, and the hand inside can be swapped before OK.
/// </summary>
[Template("LevelData/Level66")]
sealed class Template : ScreenTemplate
{
    const string Tip = "Pick a hand, then drag the robot's chest open. Tap the hand inside until yours beats it, then press OK.";
    static readonly string[] Names = ["rock", "paper", "scissors"];
    static readonly Vec2 RobotAt = (120, 10), InnerHandAt = (0, -50), BigHandAt = (-170, 0);
    const float HandsY = -250, HandsFromX = -230, HandsStep = 135, HandScale = 0.9f, InnerHandScale = 0.75f;

    protected override void Build(Stage stage)
    {
        stage.Ask("Beat the robot at\nrock, paper, scissors", tip: Tip);
        stage.Backdrop("arcade");

        var robotNode = stage.Image("robot", RobotAt, name: "robot");
        var inner = stage.In(robotNode).Image("hand-paper", InnerHandAt, InnerHandScale, name: "robot's hand").Hidden();
        var handss = stage.Group("hands");
        var marker = stage.In(handss).Image("marker", (0, HandsY), name: "marker").Hidden();
        var hands = Names.Select((name, i) =>
            stage.In(handss).Image($"hand-{name}", (HandsFromX + i * HandsStep, HandsY), HandScale, name: name)).ToList();
        var bigHand = stage.Image("hand-rock", BigHandAt, 1.3f, name: "your hand").Hidden();

        var robot = robotNode.Add(new Robot
        {
            hands = hands,
            btnOK = null!,
            hand = inner,
            handss = handss,
            bigHand = bigHand,
            robotDraged = stage.Art("robot open"),
            robotStart = stage.Art("robot"),
        });
        robot.btnOK = stage.Button("OK", (210, HandsY), robot.ClickBtnOK, width: 150);
        for (var i = 0; i < hands.Count; i++)
        {
            // Each hand is beaten by the next one round: paper wraps rock, scissors cut paper, rock blunts scissors.
            var picked = hands[i].Add(new Hand
            {
                id = i,
                current = stage.Art($"robot played {Names[i]}"),
                enemy = hands[(i + 1) % hands.Count],
                robot = robot,
            });
            hands[i].OnClick(() => picked.ClickHand(marker));
        }
        inner.OnClick(robot.ClickHandInFaceRobot);
        robotNode.Add(new DragEvents { Moved = _ => robot.DragRobot(), Ended = _ => robot.StopDrag() });
        stage.Script(new GamePlay { winText = "Out-cheated the cheat!", tipText = Tip });

        stage.WhenLost(() => stage.Say(robotNode, "Beep boop. I win again!"));
        stage.WhenWon(() => stage.Say(robotNode, "Error... I... lost?", seconds: 4));
    }
}
