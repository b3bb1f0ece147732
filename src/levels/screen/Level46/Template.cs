/*
 * Builds the scene and joins the level's components through shared nodes and flags. Tugs on the
 * cloud reach Lapt, whose fourth shows the gloom and sets the flag on Cop. With the lid gone and
 * the phone face down, GamePlay slides the hammer out, and its meeting with the inventor's hand
 * brings up the Strike! button. That button stops the robot and starts the swing, which Hamer
 * turns into a win or a loss. The watchers set up last add speech, sound and looks.
 */
namespace Level46;

/// <summary>Lightning has to be struck, with a hammer, and only a cloud that has been pestered awake has any to give.</summary>
[Template("LevelData/Level46")]
sealed class Template : ScreenTemplate
{
    static readonly string[] Grumbles = ["Who keeps ringing?!", "I'm warning you...", "Five more minutes."];

    protected override void Build(Stage stage)
    {
        stage.Ask("The robot's battery is flat.\nMake lightning strike",
            tip: "Tug the cloud's rope four times. Drag the lid off the toolbox, hold Up to tip the hammer out, then strike.");
        stage.Backdrop("scrapyard");
        var gloom = Ui.Patch(stage.Here, "gloom", Stage.Frame.Center, Stage.Frame.Size, Palette.Night.WithAlpha(0.4f), 36).Node;
        // Hinged at its top edge, so that Hamer's stretches in Y lengthen it downwards instead of
        // both ways.
        var bolt = stage.Image("bolt", (0, 95), 1.3f).HingedAt((0.5f, 1)).Hidden();
        var cloud = stage.Image("rain-cloud", (175, 180), name: "cloud");
        var snores = stage.In(cloud).Emitter("effects/zzz", (-70, 90), perSecond: 0.9f);
        var robot = stage.Image("robot", (200, -255));
        var umbrella = stage.In(robot).Image("umbrella", (0, 150)).Hidden();
        var cop = robot.Add(new Cop { shield = umbrella, point = stage.Group("errand", (150, -255)) });
        var lapt = cloud.Add(new Lapt { cop = cop, backgr = gloom.Hidden(), whiteLapt = stage.Art("rain-cloud stormy") });

        var inventor = stage.Figure("inventor", Cast.Doctor.Without("stethoscope").Wearing("glasses"), (-25, -420), 0.8f);
        var held = inventor.Hold(stage.Art("things/hammer"), 0.8f, grip: (0, -60)).Hidden();
        var hammer = stage.Image("things/hammer", (-235, -300), 0.72f).Hidden();
        var wedged = stage.Image("things/hammer", hammer.LocalPosition, 0.72f, "wedged").Hidden();
        var box = stage.Image("toolbox", (-235, -350));
        var lid = stage.Image("lid", (-235, -275)).With(new MoveTrigger { onBeginDrag = wedged.Show });
        // Set after the lid exists, as the callback needs it. GamePlay waits for the lid to be
        // inactive, so the hammer cannot come out before the quarter-second fade is over.
        lid.Require<MoveTrigger>().onEndDrag = () => lid.FadeTo(0, 0.25f).Then(lid.Hide);
        var game = stage.Script(new GamePlay { nap = lid, hamer = hammer });

        var hand = stage.Group("hand", (40, -290), (20, 200)).Trigger(1, hammer);
        var hamer = hammer.Trigger(0.8f, hand).Add(new Hamer
        {
            cop = cop,
            lightning = bolt,
            pointHamer = stage.Group("raised", (50, -150)),
            pointHamerInCop = stage.In(robot).Group("aerial", (-45, 190)),
        });
        hamer.btnExit = stage.Button("Strike!", (-205, -150), () =>
        {
            // Hiding the hand also silences the inventor's thoughts, which show only while it is
            // active, and an untouchable robot cannot be sent off again.
            held.Active = hamer.btnExit.Active = robot.Touchable = hand.Active = false;
            // The robot has to stand still before MoveToCop reads the aerial's position, because
            // the aerial is part of him and the swing aims at the place read then.
            cop.StopMove();
            Tweens.Kill(hammer);
            hamer.ChangeHamerNow();
            hamer.SetPosition();
            hamer.MoveToCop();
        }, Palette.Yellow).Hidden().WhenShown(held.Show);

        robot.OnClick(cop.MoveToPoint).OnClick(() => stage.Say(robot, "Bat-ter-y... one... per... cent..."));
        stage.Decoy(box);
        hammer.WhenShown(wedged.Hide).WhenShown(() => hammer.TurnBy(-360, 0.7f));
        cloud.OnClick(() =>
        {
            if (snores.Active) stage.Say(cloud, "Zzz... tug to ring... zzz");
        });

        // The inventor thinks aloud, always one step ahead.
        Thought("No storm while that cloud sleeps.", () => snores.Active);
        Thought("He's getting cross. Again!", () => !snores.Active && !gloom.Active);
        Thought("Now to STRIKE it. Where is my hammer?", () => gloom.Active && lid.Active);
        Thought("Wedged! If only it were all upside down.", () => gloom.Active && !lid.Active && game.isCanHamer);
        // The lines run backwards: the first tug leaves 3, so index 2, "Five more minutes.", comes
        // first, and index 0 comes at 1 left. The fourth tug leaves 0, which matches no line here,
        // and the gloom's watcher speaks instead.
        foreach (var (index, line) in Grumbles.Index()) cloud.When(() => lapt.countDragLapt == index + 1, () => Rumble(line));
        held.WhenShown(() => inventor.Play(Moves.Point));
        gloom.WhenShown(() => Rumble("RIGHT. Strike it yourself!"));
        bolt.WhenShown(() =>
        {
            Sound.instance.Play(Sfx.Boing);
            hammer.FadeTo(0, 0.3f);
            robot.ShakeAngle(4, 1.5f, 30);
            inventor.Play(Moves.Shock);
        });
        stage.WhenLost(() => stage.Say(umbrella, "Clang. No storm, no spark."));
        stage.WhenWon(() =>
        {
            bolt.FadeTo(0, 0.5f);
            gloom.FadeTo(0, 1);
            robot.With(new Idling { Sway = 5, Period = 0.6f }).ShowVariant("charged");
            stage.Burst(robot, "effects/sparkle");
            inventor.Play(Moves.Cheer);
            stage.Say(robot, "100%! What a striking idea!", seconds: 4);
        });

        void Thought(string text, Func<bool> applies)
        {
            var bubble = stage.Bubble(text, (-50, -85), "thought").Hidden();
            stage.Root.When(Shows, bubble.Show).When(() => !Shows(), bubble.Hide);

            bool Shows() => hand.Active && applies();
        }

        void Rumble(string line)
        {
            snores.Hide();
            // The cloud darkens with each tug: 3 left is 0.75 of the way to white, 1 left is 0.25.
            // Once the gloom is up the stormy picture takes over, and white leaves it untinted.
            cloud.SetTint(gloom.Active ? Color.White : Color.Lerp(Palette.MetalShade, Color.White, lapt.countDragLapt / 4f));
            Sound.instance.Play(Sfx.Thud);
            cloud.PunchScale((0.06f, 0.06f), 0.3f);
            stage.Say(cloud, line);
        }
    }
}
