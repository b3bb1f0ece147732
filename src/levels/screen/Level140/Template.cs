namespace Level140;

/// <summary>
/// The circus strongman cannot budge his own barbell. It goes up for two fingers at once, one on each handle, and the
/// dragging one must never go down on the way; the record flag is the height to beat.
/// </summary>
[Template("LevelData/Level140")]
sealed class Template : ScreenTemplate
{
    const float FloorY = -330, RecordY = 170;
    static readonly Vec2 BarbellAt = (30, -250);

    /// <summary>The red line drawn at the record height: from under the flag to just short of the frame's right edge.</summary>
    static readonly Vec2 LineAt = (20, RecordY), LineSize = (600, 8);

    protected override void Build(Stage stage)
    {
        stage.Ask("Lift the barbell higher\nthan the record flag!",
            tip: "It takes two hands. Right-click one yellow handle to hold it, then drag the other handle up without stopping.");
        stage.Backdrop("places/stage");
        var strongman = stage.Figure("strongman", Cast.Man.Wearing("moustache").Top(Palette.Red).Feeling(Face.Worried),
            (30, -440), 0.72f);
        stage.Image("effects/star", (-295, RecordY + 40), 0.45f, "record star");
        var flag = stage.Text("RECORD", (-195, RecordY + 40), 30, Palette.Red, "record");
        var goal = stage.Group("record height", (30, RecordY), (620, 16));
        Ui.Patch(stage.Scene, "record line", LineAt, LineSize, Palette.Red, LineSize.Y / 2);
        flag.Node.InFront();

        var weights = stage.Image("barbell", BarbellAt, 0.8f, "weights");
        var floor = stage.Group("floor", (BarbellAt.X, FloorY));
        var game = stage.Script(new GamePlay { weights = weights, losePosition = floor });
        var grips = stage.In(weights);
        game.left = grips.Image("grip", (-72, 0), 1f, "left handle").Add(new Barbell { gameplay = game });
        game.right = grips.Image("grip", (72, 0), 1f, "right handle").Add(new Barbell { gameplay = game });
        weights.Add(new Weights { gameplay = game });
        stage.Root.Add(new LevelEndedDisplay());
        var ending = stage.Root.Require<LevelEndedDisplay>();
        weights.OnTouching(goal, () => ending.Win(weights));

        stage.Decoy(strongman.Node, strongman, "I lift it every day. Well, I try.");
        stage.WhenLost(() => stage.Say(strongman.Feel(Face.Shocked), "Clang! Both handles, and only up!"));
        stage.WhenWon(() =>
        {
            stage.Burst(weights, "effects/star");
            stage.Say(strongman.Feel(Face.Happy), "A new record! With two fingers?", Moves.Cheer);
        });
    }
}
