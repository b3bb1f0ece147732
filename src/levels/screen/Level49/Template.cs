namespace Level49;

/// <summary>Bats sleep upside down, and so do their numbers. Each one that is woken shows its own the right way up.</summary>
[Template("LevelData/Level49")]
sealed class Template : ScreenTemplate
{
    static readonly (int Value, Vec2 At)[] Roosts =
    [
        (3, (-66, 56)), (6, (260, 266)), (8, (-130, 266)), (9, (-198, 56)), (10, (130, 266)),
        (16, (198, 56)), (18, (-260, 266)), (68, (66, 56)), (89, (0, 266)),
    ];

    static readonly Clip Flap = new Clip("flap")
        .Turn("wing-left", (0, -20), (0.2f, 25), (0.4f, -20)).Turn("wing-right", (0, 20), (0.2f, -25), (0.4f, 20))
        .Looped();

    protected override void Build(Stage stage)
    {
        stage.Ask("Wake the bat team,\nlowest number first",
            tip: "They hang upside down, and so do their numbers. What looks like 9 is 6, and what looks like 89 is 68.");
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
            bat.Add(new Number { value = value, gamePlay = game, textDisplay = Bib(stage, bat, "") });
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
            stage.Say(coach.Play(Moves.Cheer), "Nine, ready to bat!", seconds: 4);
            foreach (var (place, flyer) in team.Children.Index())
            {
                var inFormation = new Vec2((place - 4) * 64, 300 - Math.Abs(place - 4) * 72);
                flyer.MoveLocalTo(inFormation, 0.9f).Delayed(0.7f);
                flyer.TurnBy(360, 0.9f).Delayed(0.7f);
            }
        });

        void Wake(Node sleeper, int value)
        {
            var place = team.Children.Count;
            var flyer = stage.In(team).Puppet("bat awake", sleeper.LocalPosition, name: "flyer").Tilted(180);
            flyer.Add(new Animator(Flap));
            Bib(stage, flyer, $"{value}");
            flyer.TurnTo(0, 0.4f);
            flyer.ScaleTo(0.7f, 0.6f);
            flyer.MoveLocalTo((-90 + place % 4 * 118, -110 - place / 4 * 125), 0.6f);
            Sound.instance.Play(Sfx.Pop);
            if (value > Roosts[place].Value) stage.Say(coach, $"{value} already? We missed one!", Moves.Shock);
        }
    }

    static Label Bib(Stage stage, Node bat, string number) => stage.In(bat).Text(number, (0, -32), 44, name: "bib");
}
