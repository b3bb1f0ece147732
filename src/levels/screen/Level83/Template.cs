namespace Level83;

/// <summary>
/// A circus act: the elephant on one end of the seesaw, the girl perched by the middle of the other. Pushing gets nowhere;
/// sitting out at the far end of a long arm does the lifting.
/// </summary>
[Template("LevelData/Level83")]
sealed class Template : ScreenTemplate
{
    const float FigureScale = 0.52f, ElephantScale = 0.8f;
    static readonly Vec2 PivotAt = (0, -244);

    /// <summary>Where the riders sit on the board, from its middle.</summary>
    const float SeatY = 20, ElephantX = -100;

    protected override void Build(Stage stage)
    {
        stage.Ask("The elephant wants to fly.\nLift it with the seesaw!",
            tip: "A long arm lifts a heavy load. Drag the girl out to the far end of her side of the seesaw.");
        stage.Backdrop("circus-tent");
        stage.Image("ring", (0, -350));
        var banner = stage.Image("banner", (0, 300));
        stage.In(banner).Text("The flying elephant!", (0, -10), 34, Palette.Ink, name: "poster");
        var ringmaster = stage.Figure("ringmaster", Cast.Woman.Wearing("hat:top", "top:suit", "bow-tie").Top(Palette.Red).Trousers(Palette.Night), (232, -400), 0.72f).Mirror();
        stage.Image("stand", PivotAt + (0, -60));

        var board = stage.Image("plank", PivotAt, name: "seesaw");
        var seat = stage.In(board);
        var elephant = seat.Figure("elephant", Cast.Elephant, (ElephantX, SeatY), ElephantScale);
        var girlFigure = seat.Figure("girl", Cast.Girl, (0, SeatY - 6), FigureScale);
        var girl = girlFigure.Node.Add(new Girl { bapBenh = board });
        board.Angle = 10;

        girlFigure.Node.OnPress(down: null, up: () =>
        {
            if (!girl.isDrag)
            {
                stage.Say(girlFigure, "Hup! Hup! It won't budge.", Moves.Jump);
                return;
            }
            girl.CheckWin();
            if (!girl.IsTipped) stage.Say(elephant, "Ooh, I felt a wobble!");
        });
        stage.Decoy(elephant.Node, ringmaster, "Push him? He weighs as much as a bus!");
        stage.Decoy(ringmaster.Node, ringmaster, "Ladies and gentlemen... the flying elephant! Any minute now.");

        stage.WhenWon(() =>
        {
            Sound.instance.Play(Sfx.Boing);
            stage.Burst(elephant.Node, "effects/star");
            girlFigure.Play(Moves.Cheer);
            ringmaster.Play(Moves.Cheer);
            stage.Say(elephant.Play(Moves.Fly), "Look, Mum! I'm flying!", seconds: 4);
        });
    }
}
