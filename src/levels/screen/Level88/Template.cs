namespace Level88;

/// <summary>
/// A fisherman at the end of the pier has ordered a pizza, "in seven seconds or it's free", and has set a stopwatch to
/// prove it. The van needs four and a half, and setting off makes the watch run double; but a stopwatch can be stopped.
/// </summary>
[Template("LevelData/Level88")]
sealed class Template : ScreenTemplate
{
    const int Seconds = 7;
    const float VanScale = 0.8f;

    static readonly Vec2 VanAt = (-215, -330), FinishAt = (130, -330), WatchAt = (0, 170), FishermanStands = (250, -235);

    protected override void Build(Stage stage)
    {
        stage.Ask("Deliver the pizza before\nthe stopwatch reaches 0!",
            tip: "The van needs 4.5 seconds, and the watch races once it sets off. Tap the van, then tap the stopwatch to "
                + "stop it.");
        stage.Backdrop("pier-at-sunset");
        var fisherman = stage.Figure("fisherman", Cast.Man.Wearing("hat:sun", "beard").Top(Palette.Yellow), FishermanStands, 0.7f)
            .Mirror();
        var finish = stage.Group("door step", FinishAt);

        var watch = stage.Image("ui/stopwatch", WatchAt, 1.3f, name: "stopwatch").KeptInSight();
        var seconds = stage.In(watch).Text("", (0, -16), 56, Palette.Ink, "seconds");
        var stopped = stage.In(watch).Text("Stopped!", (0, -140), 32, Palette.Red, "stopped").Node.Hidden();
        var clock = watch.Add(new Stopwatch { timeText = seconds, coundownTime = Seconds });

        var game = stage.Script(new GamePlay());
        var van = stage.Image("van", VanAt, VanScale, "pizza van");
        var drive = van.Add(new Car { finishTransformPosition = finish, stopwatch = clock, gamePlay = game });
        van.OnClick(drive.StartMoving);
        clock.onTimeOut = () =>
        {
            clock.FinishCountingDownTime();
            drive.StopMoving();
            game.Lose(watch);
        };

        // The player's stop, and a dialog's, are two different holds: closing a dialog does not start a stopped watch.
        var stoppedByPlayer = false;
        watch.OnClick(() =>
        {
            stoppedByPlayer = !stoppedByPlayer;
            if (stoppedByPlayer) clock.PauseCountingDownTime();
            else clock.ContinueCountingDownTime();
            stopped.Active = stoppedByPlayer;
        });
        var tweens = TweenControl.GetInstance();
        stage.PauseForDialogs(() =>
        {
            clock.PauseCountingDownTime();
            tweens.PauseTweener(van);
        }, () =>
        {
            if (LevelManager.Instance.Outcome.Verdict != Verdict.Open) return;
            if (!stoppedByPlayer) clock.ContinueCountingDownTime();
            tweens.PlayTweener(van);
        });

        stage.Decoy(fisherman.Node, fisherman, "Seven seconds, or the pizza's free! Tick tock!");
        stage.WhenLost(() => stage.Say(fisherman.Feel(Face.Happy), "Too late! Free pizza for me!", Moves.Nod));
        stage.WhenWon(() =>
        {
            stage.Burst(van, "effects/sparkle");
            stage.Say(fisherman.Feel(Face.Shocked), "Hey, who stopped my watch? ...Fine. Bang on time.", Moves.Shrug);
        });
    }
}
