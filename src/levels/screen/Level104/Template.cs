/*
 * Puts the level number on both the robot's screen and the podium, each label filled by its own
 * component from StoreLevel. Dragging the question mark onto the screen sets off LTrigger, which
 * hides the mark, writes "level?" and reports the win after a short delay. The robot's reaction is
 * started by that change of text. The book, buzzer and podium bring only remarks.
 */
namespace Level104;

/// <summary>
/// A quiz-show robot that knows every answer, and whose version number is the level's own. A question dropped on that number
/// leaves it asking which level it is on.
/// </summary>
[Template("LevelData/Level104")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 RobotAt = (120, -70), ScreenOnRobot = (0, -28);
    static readonly Vec2 PodiumAt = (200, -345), PlateOnPodium = (0, 8), HostAt = (-200, -330);
    static readonly Color ScreenGlow = Color.Hex(0x9bf0ff);

    protected override void Build(Stage stage)
    {
        stage.Ask("Quizbot knows every answer.\nStump it!",
            tip: "Its number is the number of this level. Drag the big question mark onto the number on its chest.");
        stage.Backdrop("places/stage");

        var host = stage.Figure("host", Cast.Man.Wearing("top:coat").Top(Palette.Violet), HostAt, 0.95f).Play(Moves.Talk);
        var robot = stage.Image("robot", RobotAt);
        // Starts empty because ChangeLevelNumber writes the text, "v." and the level number, when
        // it is created.
        var screen = stage.In(robot).Text("", ScreenOnRobot, 40, ScreenGlow, name: "screen");
        screen.Weight = FontWeight.Heavy;
        screen.Node.Size = (140, 70);
        screen.Node.Add(new ChangeLevelNumber());

        var podium = stage.Image("podium", PodiumAt);
        var plate = stage.In(podium).Text("", PlateOnPodium, 44, name: "plate");
        plate.Weight = FontWeight.Heavy;
        // The plate has no trigger, so it still shows the number after the screen has changed.
        plate.Node.Add(new LevelNum());
        stage.In(podium).Text("QUIZBOT", (0, -42), 26, Palette.White);

        var question = stage.Image("effects/question-mark", (-190, 250), 1.3f, name: "question mark").Draggable().Trigger();
        // LTrigger hides and accepts whatever enters without checking it, so the question mark is
        // named here as what may set it off.
        screen.Node.Trigger(1, question).Add(new LTrigger());

        var book = stage.Image("things/book", (-20, -390), name: "book").Draggable(returns: true);
        var buzzer = stage.Image("buzzer", (-60, -310));
        var robotBody = stage.In(robot).Group("body", (0, -60), (180, 220));
        book.OnTouching(robotBody, () => stage.Say(robot, "Read it. All of it. Twice. Next question!"));
        stage.Decoy(robot, remark: "Ask me anything. I am always one step ahead.");
        stage.Decoy(buzzer, host, "Bzzt! It got that one right as well.");
        stage.Decoy(podium, host, "I've run out of questions!");

        // The tick's callback is the level's own, so the pay-off watches the screen rather than the verdict.
        screen.Node.When(() => screen.Text == "level?", () =>
        {
            // Reached only when the text equals the exact string that LTrigger writes; a change of
            // wording there must be made in the condition too, or the robot would not react.
            Sound.instance.Play(Sfx.Boing);
            stage.Burst(robot, "effects/star");
            robot.PunchAngle(12, 0.8f);
            stage.Say(robot, "Does not compute! Which level am I on?", seconds: 5);
            host.Play(Moves.Cheer);
        });
    }
}
