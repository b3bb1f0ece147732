/*
 * Lays out nine portraits in shuffled places and gives two ways to win. Each Cell reports its tap
 * to GamePlay, which compares two picks with the twin cells. The other way is the trainers area on
 * the big sheet, which calls FakeGhost to fade the sheet out and Max in. The sheet carries its own
 * LevelEndedDisplay, and the winning reply reads it to tell which way was taken.
 */
namespace Level152;

/// <summary>
/// Nine ghosts on the haunted house's portraits, each with its own eyes, mouth and bow, except for two twins. The big ghost who
/// hosts the game wears trainers under his sheet: he is Max from next door, and spotting him wins too.
/// </summary>
[Template("LevelData/Level152")]
sealed class Template : ScreenTemplate
{
    const float CellSide = 150, CellPitch = 168;
    const int Columns = 3;
    static readonly Vec2 GridCentre = (0, 140);
    static readonly Vec2 HostAt = (0, -335);

    /// <summary>Every look once; the twins share the first.</summary>
    static readonly string[] Looks =
        ["ghost bow", "ghost", "ghost smile", "ghost sleepy", "ghost bow smile", "ghost bow sleepy", "ghost smile sleepy",
            "ghost bow smile sleepy"];

    protected override void Build(Stage stage)
    {
        stage.Ask("Two ghosts are twins.\nFind them!",
            tip: "Check each ghost's eyes, mouth and bow: only two match. Or look at the big ghost's feet, and tap them.");
        stage.Backdrop("places/night");
        // Eight looks fill nine places because the first is used twice.
        var places = Enumerable.Range(0, Looks.Length + 1).ToArray();
        CUtils.Shuffle(places);

        GamePlay game = null!;
        var cells = new Cell[places.Length];
        // The index decides the look and the shuffled place decides the position, so the twins
        // keep indices 0 and 1 wherever they land.
        foreach (var (index, place) in places.Index())
        {
            // Place 5 is column 2, row 1: (2 - 1) * 168 = 168 to the right and no shift up or
            // down, so it lies at (168, 140).
            var at = GridCentre + ((place % Columns - 1) * CellPitch, (1 - place / Columns) * CellPitch);
            var card = Ui.Card(stage.Here, $"portrait {place + 1}", at, Vec2.All(CellSide), radius: 22).Node;
            // Indices 0 and 1 both give look 0, and index 8 gives look 7.
            stage.In(card).Image(Looks[Math.Max(0, index - 1)], (0, -4), name: "ghost");
            // Cells and GamePlay need each other, so gamePlay stays null here and is filled in
            // once the script exists.
            cells[index] = card.Add(
                new Cell { normalBgColor = Palette.Paper, choosedBgColor = Palette.Yellow, gamePlay = null! });
        }
        game = stage.Script(new GamePlay { twinCell1 = cells[0], twinCell2 = cells[1] });
        stage.Root.Add(new LevelEndedDisplay());
        foreach (var cell in cells) cell.gamePlay = game;

        var max = stage.Figure("Max", Cast.Boy.Feeling(Face.Laughing), HostAt - (0, 100), 0.8f);
        var sheet = stage.Image("sheet", HostAt, 0.85f, name: "big ghost");
        var fake = sheet.Add(new FakeGhost { boyImg = max.Puppet });
        // FakeGhost wins through the display on its own node, so this one has to sit on the sheet.
        sheet.Add(new LevelEndedDisplay());
        var trainers = stage.In(sheet).Area("trainers", (0, -100), (170, 50));
        trainers.OnClick(fake.Win);
        sheet.OnClick(() => stage.Say(sheet, "Boooo! Don't look at my feet!"));

        stage.WhenWrong(() => stage.Say(sheet, "Not twins! Look closer. Boo!"));
        stage.WhenWon(() =>
        {
            // Set only when Max was unmasked; otherwise the twins were found and get the punch and
            // sparkle.
            if (sheet.Require<LevelEndedDisplay>().isWin)
            {
                max.Play(Moves.Laugh);
                stage.Say(max.Node, "You got me! Ghosts don't wear trainers.", seconds: 4);
                return;
            }
            foreach (var twin in new[] { cells[0], cells[1] }) twin.Node.PunchScale(Vec2.All(0.15f), 0.5f);
            stage.Burst(cells[1].Node, "effects/sparkle");
            stage.Say(sheet, "Boo-hoo, you found the twins!", seconds: 4);
        });
    }
}
