namespace Level49;

/// <summary>
/// Bats sleep upside down, and so do their numbers. Most read the same either way; the 6 and the 9 wear the underline that
/// tells them apart, and it sits on top. Each one that is woken shows its own the right way up.
/// </summary>
[Template("LevelData/Level49")]
sealed class Template : ScreenTemplate
{
    // In rising order, scattered over two beams. Only 6, 9 and 86 read otherwise upside down.
    static readonly (int Value, Vec2 At)[] Roosts =
    [
        (1, (80, 266)), (6, (-80, 56)), (8, (240, 56)), (9, (-240, 266)),
        (11, (80, 56)), (69, (240, 266)), (86, (-240, 56)), (88, (-80, 266)),
    ];

    /// <summary>A 6 and a 9 carry a bar under them, as on a snooker ball, so that each can be read either way up.</summary>
    static readonly int[] Underlined = [6, 9];

    const float BibSize = 50;

    static readonly Clip Flap = new Clip("flap")
        .Turn("wing-left", (0, -20), (0.2f, 25), (0.4f, -20)).Turn("wing-right", (0, 20), (0.2f, -25), (0.4f, 20))
        .Looped();

    protected override void Build(Stage stage)
    {
        stage.Ask("Wake the bat team,\nlowest number first",
            tip: "They hang upside down, and so do their numbers: see the bars under the 6 and the 9? What looks like 98 is 86.");
        stage.Backdrop("attic");
        var coach = stage.Figure("coach", Cast.Owl, (-245, -330), 0.75f);
        stage.Decoy(coach.Node, coach, "How can they sleep like that?");

        var game = stage.Script(new GamePlay { totalNumbers = Roosts.Length });
        var watch = stage.Image("ui/stopwatch", (265, -372), 0.85f);
        var seconds = stage.In(watch).Text("", (0, -10), 40, name: "seconds");
        game.stopwatch = watch.Add(new Stopwatch { gamePlay = game, timeText = seconds, coundownTime = 60 });
        stage.PauseForDialogs(game.stopwatch.Pause, game.stopwatch.Continue);

        var team = stage.Group("team");
        var bats = new List<Node>();
        foreach (var (value, at) in Roosts)
        {
            var bat = stage.Group("bat", at, (124, 170)).With(new HitArea()).Tilted(180);
            stage.In(bat).Image("bat", name: "(sleeper)");
            bat.With(new Button(() => Wake(bat, value)));
            bat.Add(new Number { value = value, gamePlay = game, textDisplay = Bib(stage, bat, value, shown: false) });
            bats.Add(bat);
        }
        (game.buttonToSwap1, game.buttonToSwap2) = (bats[^2], bats[^1]);
        game.buttonToSwap1.When(() => game.buttonToSwap1.LocalPosition != Roosts[^2].At, () =>
        {
            Sound.instance.Play(Sfx.Whoosh);
            bats[^2..].ForEach(bat => stage.Burst(bat, "effects/puff", 5));
            stage.Say(coach, "Sleepwalkers!", Moves.Shock);
        });

        stage.WhenLost(() =>
            stage.Say(coach.Play(Moves.Dizzy), game.stopwatch.coundownTime > 0 ? "Out of order!" : "We missed the match!"));
        stage.WhenWon(() =>
        {
            stage.Say(coach.Play(Moves.Cheer), "Eight, ready to bat!", seconds: 4);
            foreach (var (place, flyer) in team.Children.Index())
            {
                var fromMiddle = place - (Roosts.Length - 1) / 2f;
                var inFormation = new Vec2(fromMiddle * 72, 300 - Math.Abs(fromMiddle) * 72);
                flyer.MoveLocalTo(inFormation, 0.9f).Delayed(0.7f);
                flyer.TurnBy(360, 0.9f).Delayed(0.7f);
            }
        });

        void Wake(Node sleeper, int value)
        {
            var place = team.Children.Count;
            var flyer = stage.In(team).Puppet("bat awake", sleeper.LocalPosition, name: "flyer").Tilted(180);
            flyer.Add(new Animator(Flap));
            Bib(stage, flyer, value);
            flyer.TurnTo(0, 0.4f);
            flyer.ScaleTo(0.7f, 0.6f);
            flyer.MoveLocalTo((-90 + place % 4 * 118, -110 - place / 4 * 125), 0.6f);
            Sound.instance.Play(Sfx.Pop);
            if (value > Roosts[place].Value) stage.Say(coach, $"{value} already? We missed one!", Moves.Shock);
        }
    }

    static Label Bib(Stage stage, Node bat, int value, bool shown = true)
    {
        var bib = stage.In(bat).Text(shown ? $"{value}" : "", (0, -32), BibSize, name: "bib");
        if (Underlined.Contains(value)) stage.In(bat).Image("underline", (0, -58)).Touchable = false;
        return bib;
    }
}
