namespace Level42;

/// <summary>
/// Sorting the pieces only shows what the portrait lacks: the joey, whose ears pass for two odd leaves on a green plant. The
/// snapshot pinned beside the easel shows how the picture looked before the sneeze.
/// </summary>
[Template("LevelData/Level42")]
sealed class Template : ScreenTemplate
{
    const float PieceSize = 150;
    const int PouchPiece = 4;

    /// <summary>
    /// The piece that starts in each place: three pairs of neighbours changed over, so that sorting is quick. It is the obvious
    /// move, and it only shows that the picture is still not complete.
    /// </summary>
    static readonly int[] FirstOrder = [1, 0, 2, 4, 3, 5, 7, 6, 8];

    /// <summary>The gap between pieces, and the rounding of their corners, while the picture is in pieces.</summary>
    const float Seam = 3, PieceCorner = 6;

    /// <summary>
    /// Where the tick lands, from the joey's middle. It hangs on him, so his place in his own picture is moved there: beside
    /// him, over the sky of the portrait, so that he, the pouch and his mother's face are all seen while it shows.
    /// </summary>
    static readonly Vec2 TickBeside = (182, 0);

    const float JoeyScale = 0.85f;

    /// <summary>How high the joey's middle sits over that of his plant: his ears pass for two leaves, and no more.</summary>
    const float Peek = 8;

    static readonly Vec2 HidingPlace = (100, -335), SnapshotAt = (-260, 258);

    /// <summary>The snapshot's size on the wall, and how small the portrait is drawn in it: big enough to see the joey.</summary>
    static readonly Vec2 SnapshotSize = (140, 154);

    const float SnapshotScale = 0.26f;

    /// <summary>
    /// On the middle piece: the joey's middle once he is tucked in, the front of the pouch, where he speaks from there, and the
    /// room that takes him, round the pouch, over it and below.
    /// </summary>
    static readonly Vec2 Tucked = (0, 14), PouchFrontAt = (0, -40), VoiceAt = (115, -8);

    static readonly Rect PouchRoom = new((-50, -158), (50, 32));

    /// <summary>
    /// Where the hearts of the win fly up from, on the canvas: over the mother's eyes, in a fan that leaves the joey below
    /// clear.
    /// </summary>
    static readonly Vec2 HeartsFrom = (0, 150);

    const float HeartsFan = 150;

    /// <summary>Two kangaroo hops of the whole picture, the second one smaller.</summary>
    static readonly (float Time, Vec2 Offset)[] HopKeys =
        [(0.5f, (0, 0)), (0.68f, (0, 44)), (0.86f, (0, 0)), (1.0f, (0, 26)), (1.14f, (0, 0))];
    static readonly Clip Rustle = new Clip("rustle").Turn("", (2.6f, 0), (2.7f, 4), (2.85f, -4), (3, 0)).Looped();

    protected override void Build(Stage stage)
    {
        stage.Ask("Complete the picture",
            tip: "Swipe the pieces into place and see who is missing: the middle plant has ears. Drag the joey into the pouch.");
        stage.Backdrop("studio");
        var canvas = Ui.Card(stage.Here, "canvas", (40, 100), Vec2.All(480), Palette.Paper, 12).Node;
        var overThePair = stage.In(canvas).Group("(over the pair)", HeartsFrom);
        canvas.Add(new BoxCollider { Enabled = false }).TouchesOnly();
        var grid = canvas.Add(new ImageGrid { padding = Seam });
        var pieces = Enumerable.Range(0, FirstOrder.Length).Select(index => Piece(stage.In(canvas), grid, index)).ToList();
        grid.imageElements = [.. FirstOrder.Select(index => pieces[index])];

        var painter = stage.Figure("painter", Cast.Shopkeeper.Wearing("hat:beanie").Feeling(Face.Worried), (-245, -435), 0.72f);
        painter.Hold(stage.Art("things/brush"), 0.7f);
        stage.Decoy(painter.Node, remark: "I sneezed, and it all came apart.");
        foreach (var side in new[] { -1, 1 })
        {
            stage.Decoy(stage.Image("plant", HidingPlace + (side * 155, 0)), painter, "Only leaves in that one.");
        }
        var joey = stage.Image("joey", HidingPlace + (0, Peek) + TickBeside, JoeyScale);
        joey.Pivot = PivotAt(TickBeside, joey.Size);
        joey.Draggable(returns: true).With(new LevelEndedDisplay(), new WinTrigger());
        joey.OnClick(() => stage.Say(joey, "Shh! Hide and seek!", 2));
        joey.Add(new DragEvents
        {
            Ended = _ =>
            {
                if (joey.Parent == stage.Here) stage.Say(painter, "He would rather be with his mum, in the picture.", Moves.Point, 3);
            },
        });
        Snapshot(stage, painter);
        var hiding = stage.Image("plant sparse", HidingPlace, name: "hiding plant").With(new Animator(Rustle));

        pieces[PouchPiece].Node.BringToFront();
        var middle = stage.In(pieces[PouchPiece].Node);
        var pouch = middle.Group("pouch", Tucked + TickBeside, PouchRoom.Size).Trigger(1, joey);
        pouch.Pivot = PivotAt(Tucked + TickBeside - PouchRoom.Center, PouchRoom.Size);
        var inPouch = stage.In(pouch);
        inPouch.Image("pouch", PouchFrontAt - Tucked - TickBeside, name: "pouch front");
        // Beside the pouch, so that what the joey says there leaves his mother's face clear.
        var voice = inPouch.Group("(voice)", VoiceAt - Tucked - TickBeside, Vec2.All(10));
        joey.Trigger(0.5f, pouch).When(() => joey.IsWithin(pouch), () => joey.ShowVariant("tucked"));

        // The finished picture shows who is missing, and the one who is missing cannot keep quiet about it.
        var scenes = stage.Skeleton(new Clip("waiting"));
        bool Whole() => pieces.Index().All(piece => piece.Item.GetPositionOnGrid() == Home(piece.Index));
        canvas.When(Whole, () => CloseSeams(grid, pieces));
        canvas.When(() => joey.Parent != pouch && Whole(),
            () => scenes.Play(new Clip("somebody is missing")
                .Saying(0, painter, "Very neat. But somebody is missing...", Moves.Shrug, 2.6f)
                .Call(3.1f, hiding.Wobble).Saying(3.1f, joey, "Hee hee!", 1.6f)));
        stage.WhenWon(() =>
        {
            CloseSeams(grid, pieces);
            foreach (var (index, piece) in pieces.Index())
            {
                grid.SwapImagePortion(piece.GetPositionOnGrid(), Home(index));
                piece.Node["portrait"].ShowVariant("happy");
            }
            stage.Burst(overThePair, "effects/heart", spread: HeartsFan);
            stage.Say(painter.Play(Moves.Cheer), "Now stay in the picture!", seconds: 1.4f);

            // Mum is so pleased that the whole picture hops on the easel, and the joey loves it.
            scenes.Play(new Clip("hop")
                .Shift(canvas.Name, HopKeys).Sounding(HopKeys[0].Time, Sfx.Boing).Sounding(HopKeys[2].Time, Sfx.Boing)
                .Saying(HopKeys[^1].Time + 0.1f, voice, "Boing! Best pouch ever!", 3));
        });
    }

    /// <summary>A whole picture is one picture: its pieces close up and lose their rounded corners, and stay so.</summary>
    static void CloseSeams(ImageGrid grid, List<ImageElement> pieces)
    {
        grid.padding = 0;
        foreach (var piece in pieces)
        {
            piece.Node["(window)"].Require<RectClip>().CornerRadius = 0;
            grid.SwapImagePortion(piece.GetPositionOnGrid(), piece.GetPositionOnGrid());
        }
    }

    /// <summary>The picture as it was before it came apart, joey and all, pinned to the wall.</summary>
    static void Snapshot(Stage stage, Figure painter)
    {
        var photo = Ui.Card(stage.Here, "snapshot", SnapshotAt, SnapshotSize, Palette.White, 8).Node.Tilted(6);
        var frame = stage.In(photo);
        frame.Image("portrait happy", (0, 10), SnapshotScale);
        frame.Image("joey tucked", (0, 10 + SnapshotScale * 10), SnapshotScale * JoeyScale);
        frame.Image("pouch", (0, 10 - SnapshotScale * 40), SnapshotScale);
        stage.Decoy(photo, painter, "That is how it looked this morning.");
    }

    /// <summary>The pivot of a thing of this size that stands at a point given from its middle.</summary>
    static Vec2 PivotAt(Vec2 fromMiddle, Vec2 size) => (0.5f + fromMiddle.X / size.X, 0.5f + fromMiddle.Y / size.Y);

    static (int Row, int Column) Home(int index) => Math.DivRem(index, ImageGrid.Side);

    static ImageElement Piece(Stage canvas, ImageGrid grid, int index)
    {
        var piece = canvas.Area($"piece {index}", Vec2.Zero, Vec2.All(PieceSize));
        var window = canvas.In(piece).Group("(window)", size: piece.Size).With(new RectClip { CornerRadius = PieceCorner });
        var (row, column) = Home(index);
        canvas.In(window).Image("portrait", new Vec2(1 - column, 1 - row) * PieceSize);
        return piece.Add(new ImageElement { grid = grid, dragThresholdToMove = 0.008f });
    }
}
