/*
 * Builds a level in which a bird flies at three balloons and a stopwatch comes into play on the
 * last flight. Build creates the parts in dependency order: the script first, then the dart, which
 * holds the script, then the balloons and the clock, which hold both. After that, the scene reacts
 * to state instead of being called: watchers poll the script, dart and clock, and WhenShown
 * handlers fire as hidden nodes appear. Freeze switches the stopped-time look on and off, and
 * AddBalloon wires up one balloon and its burst.
 */
namespace Level35;

/// <summary>The fox has rigged the third flight to miss. But his timer is a stopwatch, and it stops everything.</summary>
[Template("LevelData/Level35")]
sealed class Template : ScreenTemplate
{
    /// <summary>
    /// Build turns each entry into one Ballon, in this order. The color replaces the red of the
    /// balloon art, so the first entry keeps its look.
    /// </summary>
    static readonly (Vec2 At, Color Color)[] Balloons =
        [((-215, 165), Palette.Red), ((0, 205), Palette.Yellow), ((170, 160), Palette.Violet)];

    /// <summary>
    /// The last key returns to the scale of the first, so the loop joins without a jump.
    /// </summary>
    static readonly Clip Ticking = new Clip("ticking").Looped().Stretch("", (0, (1, 1)), (0.15f, (1.1f, 1.1f)), (0.5f, (1, 1)));

    protected override void Build(Stage stage)
    {
        stage.Ask("Help the hummingbird\npop all three balloons",
            tip: "When she misses, click the stopwatch to stop time. Drag her onto the balloon, and start it again.");
        stage.Backdrop("stall");
        var fox = stage.Figure("fox", Cast.Fox.Feeling(Face.Sly), (-225, -392), 0.85f);
        stage.Decoy(fox.Node, remark: "Three pops win the flower. Nobody ever has!");
        var prize = stage.Decoy(stage.Image("flower", (235, -330)), fox, "Winners only!");
        var idleWatch = stage.Decoy(stage.Image("ui/stopwatch", (150, -165), 0.7f, "idle watch"), fox,
            "That's for the last go. It stops EVERYTHING.");
        var targets = stage.In(stage.Group("targets"));
        var frost = Ui.Patch(stage.Here, "frost", Stage.Frame.Center, Stage.Frame.Size, Palette.Blue.WithAlpha(0.3f), 36).Node;
        frost.Hide();

        // The hinge at the top edge moves the group's origin off its middle, which is why the
        // picture is placed at Rect.Center.
        var bird = stage.Group("bird", (0, -150), (150, 170)).HingedAt((0.5f, 1)).InFront(2);
        var picture = stage.In(bird).Image("hummingbird", bird.Rect.Center);
        picture.Require<Sprite>().Hit = HitMode.Never;
        bird.Add(new CircleCollider { Radius = 40, Offset = (0, 50) });
        var game = stage.Script(new GamePlayy
        {
            dartMove = bird.Add(new MoveTrigger { Enabled = false, isCanMove = false }),
            audioEx = stage.Root.Add(new AudioSource { Clip = Sfx.Pop }),
        });
        var dart = bird.Add(new Dart { playy = game, gameplay = stage.Scene, bTop = stage.In(bird).Group("ahead", (0, 200)) });
        // Filled in only now because each balloon needs the dart, and the dart needs the script.
        game.ballons = [.. Balloons.Select(balloon => AddBalloon(targets, dart, balloon.At, balloon.Color))];
        game.buttonn = stage.Button("Fly!", (0, -375), game.ClickBtn, Palette.Green);
        bird.When(() => !game.isCanMove, () => Sound.instance.Play(Sfx.Whoosh));
        // The list starts with three balloons, so a count of 1 means that two are gone and this is
        // the last flight.
        bird.When(() => game.isCanMove && game.ballons.Count == 1,
            () => stage.Say(fox, "Last go. Whatever you do,\ndon't stop my stopwatch!", Moves.Nod, seconds: 5));

        var watch = game.clock = stage.Image("ui/stopwatch", (0, -290), 1.35f).Hidden();
        var clock = watch.Add(new Clock { playy = game, dart = dart, seconds = stage.In(watch).Text("3", (0, -14), 76) });
        var ticking = watch.Add(new Animator(Ticking));
        watch.WhenShown(() =>
        {
            idleWatch.Hide();
            stage.Say(fox.Play(Moves.Laugh), "Missed! Hands off\nthat stopwatch!", seconds: 3);
        });
        watch.When(() => clock.IsTimeStopped, () => Freeze(true, "Hey! Leave that bird\nwhere... she... is..."));
        watch.When(() => clock.IsTimeStopped && dart.isTrigger, () => stage.Say(fox.Node, "Don't you dare start it again!"));
        // Time is also running before the first stop, so the frost's Active flag serves as the
        // memory that it had been stopped.
        watch.When(() => frost.Active && !clock.IsTimeStopped, () => Freeze(false, "Where was I? Ah, yes. Missed!"));
        watch.When(() => clock.currentTime == 0 && dart.isTrigger, () => stage.Say(fox.Play(Moves.Shock), "WHAT?"));

        stage.WhenLost(() => stage.Say(fox, game.dartMove.IsAlive ? "Too slow to stop it!" : "Her beak is not on it!"));
        stage.WhenWon(() =>
        {
            watch.Hide();
            stage.Say(fox.Play(Moves.Sulk), "Take it. Next year,\nan hourglass.", seconds: 4);
            prize.MoveLocalTo((215, 150), 0.6f).Eased(Ease.OutBack).Then(() => stage.Burst(prize, "effects/heart"));
            // MoveTo takes world coordinates, unlike the prize's MoveLocalTo, so the level
            // position is converted first.
            bird.MoveTo(stage.Scene.ToWorld((205, 195)), 0.6f);
            bird.TurnTo(-75, 0.6f);
        });

        void Freeze(bool frozen, string remark)
        {
            (frost.Active, ticking.Enabled, fox.Skeleton.TimeScale) = (frozen, !frozen, frozen ? 0 : 1);
            Sound.instance.Play(frozen ? Sfx.SlideOut : Sfx.SlideIn);
            stage.Say(fox.Node, remark, seconds: 4);
        }
    }

    static Ballon AddBalloon(Stage stage, Dart dart, Vec2 at, Color color)
    {
        var balloon = stage.Image(stage.Art("balloon").Recolor(Palette.Red, color), at);
        balloon.Add(new CircleCollider { Radius = 58 });
        stage.Decoy(balloon);

        // Beside the balloon rather than in it, so that the bird outlasts the last one.
        var point = stage.Group("point", at);
        var burst = stage.In(point).Image("effects/burst", scale: 0.8f).Hidden();
        burst.WhenShown(() =>
        {
            // Faded out and not hidden, so the balloon's node stays active while the burst plays.
            // The burst itself waits 0.2 and is gone at 0.5.
            balloon.Opacity = 0;
            burst.FadeTo(0, 0.3f).Delayed(0.2f);
            stage.Burst(burst, "effects/star", 6);
        });
        // The sign depends on the side: x = -215 gives 1, while 170 gives -1, and so does 0, the
        // middle balloon.
        return balloon.Add(new Ballon { playy = dart.playy, dart = dart, point = point, vectorr = at.X < 0 ? 1 : -1 });
    }
}
