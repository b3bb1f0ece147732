namespace Level144;

/// <summary>
/// Four candles on grandpa's table, lit an hour apart and shuffled along it. A candle burns down as it goes, so the first
/// one lit is now the shortest.
/// </summary>
[Template("LevelData/Level144")]
sealed class Template : ScreenTemplate
{
    const int CellWidth = 140, CellHeight = 330, Padding = 10;
    const float CandleScale = 0.8f, TableTop = -60, BadgeSide = 64;

    /// <summary>In the order they were lit: the first has burnt the longest.</summary>
    static readonly string[] Candles = ["stub", "short", "mid", "tall"];

    protected override void Build(Stage stage)
    {
        stage.Ask("Grandpa lit a candle every hour.\nTap them in the order he lit them",
            tip: "A candle burns down as it goes, so the first one lit is the shortest. Tap from the shortest to the tallest.");
        stage.Backdrop("places/living-room no-furniture");
        stage.Image("things/table", (0, TableTop - 60), 1.7f, "table");
        var grandpa = stage.Figure("grandpa", Cast.Grandfather, (-230, -448), 0.62f);

        // One row of the grid's cells sits half a cell above the grid's middle.
        var gridNode = stage.Group("candles", (0, TableTop + CellHeight / 2f * CandleScale - (CellHeight + Padding) / 2f), (600, CellHeight));
        var row = stage.In(gridNode);
        var things = new List<Node>();
        var game = stage.Script(new GamePlay
        {
            objClickOrders = things,
            grid = gridNode.Add(new Common.CustomGridLayout { col = Candles.Length, cellWidth = CellWidth, cellHeight = CellHeight, padding = Padding }),
            tutorialTxt = stage.Text("Which one was lit first?", (60, 300), 30, name: "tutorial"),
        });
        foreach (var candle in Candles)
        {
            var thing = row.Image($"candle {candle}", scale: CandleScale, name: $"{candle} candle");
            var badge = Ui.Patch(thing, "badge", (0, -170), Vec2.All(BadgeSide), Palette.Yellow, BadgeSide / 2).Node.KeptInSight();
            var number = stage.In(badge).Text("", default, 36, name: $"{candle} number");
            thing.Add(new Thing { gamePlay = game, clickOrderTxt = number });
            things.Add(thing);
        }
        game.grid.elements = [.. things];
        stage.Root.Add(new LevelEndedDisplay());

        stage.Decoy(grandpa.Node, grandpa, "Six o'clock, seven, eight, nine. One an hour!");
        stage.WhenLost(() => stage.Say(grandpa.Feel(Face.Sad), "No, no. See how far each has burnt?", Moves.ShakeHead));
        stage.WhenWon(() =>
        {
            stage.Burst(gridNode, "effects/sparkle");
            stage.Say(grandpa.Feel(Face.Happy), "Right! The little stub was first.", Moves.Cheer);
        });
    }
}
