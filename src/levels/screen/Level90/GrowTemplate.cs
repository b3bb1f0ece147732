namespace Level90;

/// <summary>
/// A doughnut has sunk to the seabed, and the little pufferfish that wants it has a mouth the size of a pea. Poked, a
/// pufferfish puffs up: four pokes, and it is big enough to gulp the doughnut down.
/// </summary>
[Template("LevelData/Level90_b")]
sealed class GrowTemplate : ScreenTemplate
{
    const int Pokes = 4;
    const float SmallScale = 0.35f;

    static readonly Vec2 FishAt = (40, 80), MouthAt = (78, 4), DoughnutAt = (-170, -340);

    protected override void Build(Stage stage)
    {
        stage.Ask("The little fish is hungry.\nFeed it the doughnut!",
            tip: "It is a pufferfish: poke it and it puffs up. Tap it four times, then drag the doughnut into its big mouth.");
        stage.Backdrop("places/underwater");
        var turtle = stage.Figure("turtle", Cast.Turtle, (210, -400), 0.5f).Mirror();
        var doughnut = stage.Image("doughnut", DoughnutAt).Draggable(returns: true);

        var fish = stage.Image("puffer", FishAt, name: "pufferfish").With(new LevelEndedDisplay());
        var mouth = stage.In(fish).Group("fish mouth", MouthAt);
        var gulp = fish.Add(new BoxCollider { Size = fish.Size * 0.7f, Enabled = false });
        gulp.TouchesOnly(doughnut.Trigger(0.6f));
        fish.Scale = Vec2.All(SmallScale);
        fish.Add(new TapToScaleUp { targetClicks = Pokes, mouthPosTran = mouth });
        fish.When(() => gulp.Enabled, () =>
        {
            fish.ShowVariant("open");
            stage.Say(fish, "Aaah!");
        });

        stage.Decoy(turtle.Node, turtle, "Careful! Poke a pufferfish and it puffs right up.");
        doughnut.OnPress(null, () =>
        {
            if (!gulp.Enabled) stage.Say(turtle, "That's ten times the size of its mouth!");
        });
        stage.WhenWon(() =>
        {
            stage.Burst(fish, "effects/heart");
            stage.Say(turtle, "One gulp! Now that's a big fish.");
        });
    }
}
