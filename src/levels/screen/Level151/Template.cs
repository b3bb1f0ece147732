/*
 * Builds two boards at the same spot: a grid run by Cards, and a hidden pair of halves run by
 * WinControll. Cards holds the second board as winControll and shows it when the odd card has
 * split, just before the grid is destroyed. The halves then grow from nothing, their blocker lets
 * go, and turning both wins. Grandpa's remarks hang on the pair count, on the board being shown
 * and on the win.
 */
namespace Level151;

/// <summary>
/// Grandpa dealt his memory cards with jammy fingers. Four pairs are plain, and the odd card is two toast cards stuck together:
/// turn it up, and turn the phone over, and the one underneath drops off.
/// </summary>
[Template("LevelData/Level151")]
sealed class Template : ScreenTemplate
{
    const int Cells = 9;
    static readonly Vec2 GridAt = (0, 110);
    static readonly Vec2 BoardCard = (170, 170);

    protected override void Build(Stage stage)
    {
        stage.Ask("Grandpa's cards make five pairs.\nMatch them all!",
            tip: "The last card is two toast cards stuck with jam. Turn it face up, then hold Up to turn the phone over.");
        stage.Backdrop("places/living-room");
        var grandpa = stage.Figure("Grandpa", Cast.Grandfather.Feeling(Face.Happy), (-215, -445), 0.68f);
        stage.Image("things/table", (175, -390), 0.6f);
        var jam = stage.Image("jam", (140, -300));
        var toast = stage.Image("toast", (225, -305), 0.7f, name: "plate of toast");

        // Cards replaces this layout when it deals and carries over only the column count; the
        // cell size here lasts until then.
        var grid = stage.Group("cards", GridAt, (520, 520)).With(new GridLayout { Columns = 3, CellSize = (160, 160) });
        // It starts open; Cards resizes it with the grid and makes it solid while two cards are
        // judged and during the split.
        var block = stage.Area("(block)", GridAt, (520, 520)).Require<HitArea>();
        block.Hit = HitMode.Never;
        // The second board lies over the grid's blocker, which stays behind when the grid goes.
        var board = stage.Group("second board", GridAt).Hidden();
        var boardBlock = stage.In(board).Area("(block)", Vec2.Zero, (520, 520));
        // It stays solid until WinControll has grown the halves to full size, so neither can be
        // turned early.
        boardBlock.Require<HitArea>().Hit = HitMode.Solid;
        // Each half is 170 wide, so centres at -110 and 110 leave a gap of 50 between them.
        var halves = new[] { ("left card", -110f), ("right card", 110f) }
            .Select(half => BoardCardAt(stage, board, half.Item1, half.Item2)).ToArray();
        var win = board.Add(
            new WinControll { block = boardBlock.Require<HitArea>(), lCard = halves[0].Node, rCard = halves[1].Node });
        // ClickCard stops a half from taking hits once it is turned, so each adds one to the count
        // and two taps win.
        foreach (var half in halves) half.Node.OnClick(() => win.ClickCard(half));

        // The order of the art matters: the first four are dealt as pairs and the fifth, the
        // toast, becomes the odd card. The halves show the same toast.
        var cards = grid.Add(new Cards
        {
            block = block,
            winControll = board,
            sprs = [stage.Art("food/apple"), stage.Art("food/carrot"), stage.Art("food/cheese"),
                stage.Art("food/egg"), stage.Art("toast")],
        });
        // Four pairs and one odd card fill the nine cells; which cell gets which face is drawn
        // later, in Cards.
        for (var i = 0; i < Cells; i++)
        {
            var cell = Ui.Card(grid, $"card {i + 1}", Vec2.Zero, (160, 160), Palette.Blue, 20).Node;
            // The face goes in before the trim because Card.Face takes the node's first child. It
            // starts disabled, so the card lies face down.
            cell.AddChild("face").Add(new Sprite { PreserveAspect = true, Enabled = false, Hit = HitMode.Never });
            Trim(cell);
            cell.Add(new Card { cards = cards });
        }

        stage.Decoy(grandpa.Node, grandpa, "Five pairs, I'm sure. Sorry about the jam!");
        stage.Decoy(jam, grandpa, "Strawberry. It gets everywhere.");
        stage.Decoy(toast, grandpa, "Lovely and sticky.");
        // The count reaches zero when the fourth pair is judged, before the odd card has to be
        // turned.
        grid.When(() => cards.nums_ok == 0, () =>
            stage.Say(grandpa.Feel(Face.Thinking), "Only one left? Odd. It feels thick... and sticky.", Moves.Shrug));
        board.WhenShown(() => stage.Say(grandpa.Feel(Face.Laughing), "Two cards stuck together! There's the fifth pair."));
        stage.WhenWon(() =>
        {
            stage.Burst(board, "effects/sparkle", sound: Sfx.Sparkle);
            stage.Say(grandpa.Play(Moves.Cheer), "Five pairs! I told you so.", seconds: 4);
        });
    }

    /// <summary>A white line round the back, which a face shows through.</summary>
    static void Trim(Node card)
    {
        // Unfilled and deaf to hits, the trim lets the face be seen and leaves taps to the card.
        // On a 160 card it is 138 wide.
        var trim = Ui.Card(card, "(trim)", Vec2.Zero, card.Size - (22, 22), radius: 12);
        (trim.Filled, trim.OutlineColor, trim.OutlineWidth, trim.Hit) = (false, Palette.White, 4, HitMode.Never);
    }

    static Panel BoardCardAt(Stage stage, Node board, string name, float x)
    {
        var card = Ui.Card(board, name, (x, 0), BoardCard, Palette.Blue, 20);
        var face = new Sprite(stage.Art("toast")) { PreserveAspect = true, Enabled = false, Hit = HitMode.Never };
        card.Node.AddChild("face", size: BoardCard - (30, 30)).Add(face);
        Trim(card.Node);
        // WinControll scales the halves from here up to one when the board begins.
        card.Node.Scale = Vec2.Zero;
        return card;
    }
}
