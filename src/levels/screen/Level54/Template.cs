namespace Level54;

/// <summary>
/// Three cats stand up straight for the judge. The fourth lies asleep on her cushion, twice as long as any of them, and is only
/// measured once she is carried to the stick and stands up.
/// </summary>
[Template("LevelData/Level54")]
sealed class Template : ScreenTemplate
{
    const float FloorY = -400;

    /// <summary>Contestants are measured from the top of the step, which is one unit high.</summary>
    static readonly Vec2 StepAt = (235, FloorY + 53);

    protected override void Build(Stage stage)
    {
        stage.Ask("Tap the tallest cat", tip: "Lying down, the sleepy cat is the longest. Drag her cushion to the measuring step, then tap her.");
        stage.Backdrop("places/stage no-stars");
        var stick = stage.Image("measuring-stick", (StepAt.X + 70, StepAt.Y + 50 + 252), 0.9f, name: "measuring stick");
        var step = stage.Image("step", StepAt);
        stage.Image("rosette", (-280, 320), 0.7f);

        var contestants = new[]
        {
            stage.Figure("ginger cat", Cast.Cat, (-250, FloorY + 10), 0.85f),
            stage.Figure("grey cat", Cast.Cat.Fur(Palette.Metal), (-115, FloorY + 10), 0.75f),
            stage.Figure("white cat", Cast.Cat.Fur(Palette.White), (10, FloorY + 10), 0.65f),
        };
        foreach (var cat in contestants) cat.Node.Add(new LevelEndedDisplay()).Node.Add(new Cat());

        var bed = stage.Group("cushion", (70, -170), (220, 70)).Draggable();
        var onBed = stage.In(bed);
        onBed.Image("cushion", (0, 0), 0.75f);
        var sleeper = onBed.Figure("sleepy cat", Cast.Cat.Fur(Palette.Night).Feeling(Face.Asleep), (0, -20), 1.05f).Play(Moves.Lie);
        var tallest = sleeper.Node.Add(new LevelEndedDisplay()).Node.Add(new Cat());
        var spot = stage.Group("measuring spot", (StepAt.X, FloorY - 15), (200, 30)).Trigger(1, bed);
        bed.Trigger(0.8f, spot).Add(new Cats
        {
            response = () =>
            {
                tallest.SetTallestCat();
                sleeper.Feel(Face.Happy).Play(Moves.HandsUp);
            },
        });

        stage.Decoy(step, contestants[0], "Sleepers get measured too, you know.");
        stage.Decoy(stick, contestants[0], "It measures anyone standing on the step.");
        stage.WhenWrong(() => stage.Say(contestants[0], "Someone's still asleep on the job.", Moves.Shrug));
        stage.WhenWon(() =>
        {
            stage.Burst(sleeper.Node, "effects/star");
            stage.Say(sleeper.Play(Moves.Cheer), "A good stretch, and the prize is mine!");
            foreach (var cat in contestants) cat.Feel(Face.Shocked);
        });
    }
}
