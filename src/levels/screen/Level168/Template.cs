namespace Level168;

/// <summary>
/// Coach Kim wants ten crunches from Bruno at the gym. Two fingers do them: spread to lie him down, pinch to sit him up.
/// </summary>
[Template("LevelData/Level168")]
sealed class Template : ScreenTemplate
{
    /// <summary>Where the figure's hips rest on the mat.</summary>
    static readonly Vec2 HipsAt = (-20, -300);

    /// <summary>Lying back: his upper half turns a quarter to the left, and his knees drop a little.</summary>
    const float LyingBack = 90, KneesDown = -12;

    protected override void Build(Stage stage)
    {
        stage.Ask("Bruno needs to do 10 crunches.\nHelp him do them!",
            tip: "Spread two fingers over him to lie him down, then pinch them to sit him up: wheel up, then down. Ten times.");
        stage.Backdrop("gym");
        stage.Image("mat", HipsAt + (0, -22), 1, "mat");
        var coach = stage.Figure("Coach Kim", Cast.Woman.Wearing("top:tee").Feeling(Face.Angry), (255, -330), 0.75f).Mirror();

        var bruno = stage.Area("Bruno", HipsAt + (0, 60), (380, 280));
        var legs = stage.Image("legs", HipsAt + (78, 40), 0.9f, "legs").HingedAt((0.07f, 0.2f));
        var torso = stage.Image("torso", HipsAt + (0, 95), 0.9f, "torso").HingedAt((0.5f, 0.08f));
        var upper = torso.Add(new Body { upAngle = 0, downAngle = LyingBack });
        var lower = legs.Add(new Body { upAngle = 0, downAngle = KneesDown });
        var count = stage.Text("", (0, 200), 44, Palette.Ink, "count");

        var level = stage.Group("workout").With(new LevelEndedDisplay());
        level.Add(new GamePlay { upperBody = upper, lowerBody = lower, crunchCountText = count });

        stage.Decoy(bruno, coach, "Tapping isn't a workout, Bruno! Crunches!");
        stage.Say(coach, "Ten crunches, Bruno! Down and up!", seconds: 3);
        stage.WhenWon(() => stage.Say(coach.Feel(Face.Happy).Play(Moves.Cheer), "Ten! Now that's a six-pack in the making!"));
    }
}
