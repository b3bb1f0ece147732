/*
 * Builds a race that turns on two flags, the shell's isMovedUp and the tent's hasCatched. Once
 * both are set, in either order, GamePlay.Win sends the tortoise sprinting. A tent that touches
 * the tortoise before it has caught the hare loses, and otherwise the finish line decides by the
 * marker on the runner that reaches it. Runner and AddTent assemble the moving parts, and Build
 * joins them with watchers that also supply the remarks.
 */
namespace Level36;

/// <summary>This hare will not nap without a tent, and the tortoise has brought his whole house along.</summary>
[Template("LevelData/Level36")]
sealed class Template : ScreenTemplate
{
    /// <summary>
    /// Also the divisor for the pitched pictures in AddTent, so changing it alters how far the tent
    /// springs open but not its final picture size.
    /// </summary>
    const float TentGrowth = 2.2f;

    // In world units a second. Even without his house the tortoise is the slower one.
    const float HarePace = 0.3f, LadenPace = 0.14f, LightPace = 0.2f;

    /// <summary>Where the house gets too heavy.</summary>
    const float WornOutX = -150;

    /// <summary>
    /// Only prompts a remark from a hare still awake; the race does not depend on it.
    /// </summary>
    const float HalfWayX = -20;

    protected override void Build(Stage stage)
    {
        stage.Ask("Help the tortoise\nwin the race",
            tip: "Drag the camper's pop-up tent into the hare's way. Then flick the tortoise's heavy shell straight up, fast.");
        stage.Backdrop("country-track");
        stage.Text("FINISH", (222, 232), 32, Palette.RedShade);
        var camper = stage.Figure("camper", Cast.Boy.Wearing("hat:sun"), (-185, 70), 0.72f);
        stage.Decoy(camper.Node, remark: "I only came to camp. Mind my tent, it pops!");
        stage.Decoy(stage.Figure("owl", Cast.Owl, (222, 262), 0.5f).Node, remark: "In the fable, the hare takes a nap.");

        var hare = stage.Figure("hare", Cast.Rabbit.Fur(Palette.SkinTan), (-265, -135), 0.66f).Play(Moves.Dance);
        var tortoise = stage.Figure("tortoise", Cast.Turtle.Wearing("no-shell"), (-205, -300), 0.8f).Play(Moves.Walk);
        // The markers are how others tell the runners apart: the tent catches only a node with
        // Cat, and the finish line gives the win to WinObj and the loss to Cat.
        var (hareRun, tortoiseRun) = (Runner(hare, HarePace, new Cat()), Runner(tortoise, LadenPace, new WinObj()));
        var game = stage.Script(new GamePlay { rabbit = hare.Node.Require<Body>(), tortoise = tortoise.Node.Require<Body>() });
        // Centred on y = -180 and 400 high, the line runs from -380 to 20 and so crosses both
        // lanes, at -135 and -300.
        stage.Group("finish line", (268, -180), (20, 400)).Trigger(1, hare.Node, tortoise.Node)
            .Add(new WinLineTrigger { endedLevel = stage.Script(new LevelEndedDisplay()) });
        // StopMoving saves the current velocity and ContinueMoving restores it, so a runner
        // already at rest when a dialog opens is still at rest when it closes.
        stage.PauseForDialogs(hareRun.StopMoving, hareRun.ContinueMoving);
        stage.PauseForDialogs(tortoiseRun.StopMoving, tortoiseRun.ContinueMoving);
        stage.Decoy(hare.Node, remark: "Nap? On the bare ground? Never!");

        // His lane is the nearer one, and no tent may hide his shell.
        tortoise.Node.InFront();
        var trap = AddTent(stage, hare, tortoise);
        hare.Node.When(() => trap.hasCatched, () => stage.Say(hare.Play(Moves.Sleep), "Ooh, cosy. Just five minutes..."));
        trap.Node.OnTouching(tortoise.Node, () =>
        {
            if (trap.hasCatched) return;
            // The drag has to end before the tween starts, because dragging kills the tent's
            // tweens.
            trap.Node.Require<MObject>().StopMoving();
            trap.Node.MoveLocalTo(tortoise.Node.LocalPosition + (10, 20), 0.3f);
            tortoiseRun.StopMoving();
            tortoise.Node.InFront(0);
            stage.Say(tortoise.Play(Moves.Sleep), "For me? Good night!");
            game.Lose();
        });

        // Each drag step is measured from the last one, so slow movement never adds up. A step of
        // 0.1 world units at 30 degrees from upright frees the shell; one of 0.08, or one at 35
        // degrees, does not.
        var shell = stage.In(tortoise.Node).Image("shell", (-44, 32))
            .Add(new MoveUpTortoiseshell { dragDistanceToMoveTortoiseshellUp = 0.09f, allowedDragAngle = 35 });
        shell.Node.OnPress(down: null, up: () =>
        {
            if (!shell.isMovedUp) stage.Say(tortoise.Node, "It's stuck. One quick flick, upwards!");
        });
        tortoise.Node.When(() => tortoise.Node.LocalPosition.X > WornOutX && !shell.isMovedUp, () =>
        {
            tortoiseRun.StopMoving();
            stage.Say(tortoise.Play(Moves.Sulk), "Phew. Why did I bring the house?");
        });
        tortoise.Node.When(() => shell.isMovedUp, () =>
        {
            Sound.instance.Play(Sfx.Boing);
            shell.Node.TurnBy(200, 0.9f);
            shell.Node.FadeTo(0, 0.3f).Delayed(0.6f).Then(shell.Node.Hide);
            // With the hare already caught, the race is won, and setting LightPace here could
            // overwrite the sprint speed that Win gives.
            if (trap.hasCatched) return;
            // Set directly, since ContinueMoving would bring back a saved velocity, such as the
            // laden pace from before he wore out.
            game.tortoise.Velocity = (LightPace, 0);
            stage.Say(tortoise.Play(Moves.Walk), "Lighter! Now stop that hare.");
        });
        stage.Root.When(() => shell.isMovedUp && trap.hasCatched, game.Win);

        hare.Node.When(() => hare.Node.LocalPosition.X > HalfWayX && !trap.hasCatched,
            () => stage.Say(hare.Node, "Yawn. If only I had somewhere to nap.", seconds: 3));
        stage.WhenLost(() => hare.Play(Moves.Laugh));
        stage.WhenWon(() =>
        {
            stage.Hush();
            stage.Burst(tortoise.Play(Moves.Run).Node, "effects/puff", sound: Sfx.Whoosh);
            camper.Play(Moves.Cheer);
            // Win leaves him running at full speed; the finish line's StopMoving brings the
            // velocity to zero, and only then does he cheer.
            tortoise.Node.When(() => game.tortoise.Velocity == Vec2.Zero,
                () => stage.Say(tortoise.Play(Moves.Cheer), "Slow and steady,\nmy foot!", seconds: 4));
        });
    }

    /// <summary>
    /// The Body must be on the node before MoveForward, which requires it in OnCreate.
    /// </summary>
    static MoveForward Runner(Figure figure, float speed, Component marker) => figure.Node.Trigger(0.6f)
        .With(marker, new Body { IsKinematic = true })
        .Add(new MoveForward { moveSpeed = speed });

    static Trap AddTent(Stage stage, Figure hare, Figure tortoise)
    {
        var trap = stage.Group("tent", (-55, 135), (120, 100)).Draggable().Trigger(0.4f, hare.Node, tortoise.Node)
            .Add(new Trap { targetScale = TentGrowth });
        trap.Node.Require<MObject>().dragArea = stage.Group("meadow", Stage.Frame.Center, Stage.Frame.Size);
        var bag = stage.In(trap.Node).Image("tent-bag");

        // In two halves, so that the hare lies between them.
        var pitched = stage.In(stage.In(trap.Node).Group("pitched").Hidden());
        // Drawn at 1 / 2.2, about 0.45, so that the trap's growth to 2.2 brings it to exactly full
        // size.
        pitched.Image("tent inside", scale: 1 / TentGrowth, name: "groundsheet").InFront(-1);
        pitched.Image("tent", scale: 1 / TentGrowth, name: "canvas");
        bag.When(() => trap.isScale, () =>
        {
            Sound.instance.Play(Sfx.Pop);
            pitched.Here.Show();
            bag.Hide();
        });
        return trap;
    }
}
