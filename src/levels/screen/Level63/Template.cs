namespace Level63;

/// <summary>
/// A prankster has hidden stink bombs in the park. They show for a moment only; but a puppy's nose finds them for good.
/// </summary>
[Template("LevelData/Level63")]
sealed class Template : ScreenTemplate
{
    const int CellSize = 96;
    static readonly Vec2 ParkAt = (-30, 110);
    static readonly Vec2 GateAt = (338, -192);
    const float ArrowSide = 110;

    /// <summary>The board puts each thing a tenth of a cell right of the middle of its cell; the lawn's squares follow.</summary>
    const float LawnShift = 0.1f;

    /// <summary>Bottom row first. The safe way runs right, down to the middle row, along it, and down to the gate.</summary>
    static readonly int[][] Park =
    [
        [2, 0, 2, 0, 0, 0],
        [1, 2, 1, 2, 0, 2],
        [0, 0, 0, 0, 0, 2],
        [2, 0, 2, 0, 0, 1],
        [0, 0, 1, 2, 0, 0],
    ];

    protected override void Build(Stage stage)
    {
        stage.Ask("Walk the puppy to the gate\nwithout a single stink bomb",
            tip: "Puppies have great noses. Tap the puppy to sniff out the bombs, then walk with the arrows or W A S D.");
        stage.Backdrop("places/park no-bench no-pond no-path");
        var lawn = stage.Group("park", ParkAt, (Park[0].Length * CellSize, Park.Length * CellSize)).KeptInSight();
        var park = stage.In(lawn);
        park.Image("lawn-grid", (CellSize * LawnShift, 0));
        park.Image("gate", GateAt, 0.9f);
        var puppy = park.Image("animals/dog", default, 0.36f, name: "puppy");

        var game = stage.Script(new GamePlay { ghostRectTransform = puppy });
        var board = stage.Script(new Board
        {
            gamePlay = game,
            cellSize = CellSize,
            mainCharacter = puppy,
            boardRectTransform = lawn,
            treePrefab = parent => stage.In(parent).Image("things/bush", default, 0.42f, name: "hedge"),
            bombPrefab = parent => stage.In(parent).Image("stink-bomb", default, 0.95f, name: "stink bomb"),
            board = [.. Park.Select(row => new Col { col = row })],
        });
        stage.PauseForDialogs(() => board.Enabled = false, () => board.Enabled = true);

        puppy.OnClick(() =>
        {
            if (board.IsOver) return;
            board.ShowBombs();
            Sound.instance.Play(Sfx.Discovery);
            stage.Say(puppy, "Sniff, sniff... Pooh! Found them all!");
        });

        Arrow(stage, Key.W, "up", (0, -215), 90, board.MoveUp);
        Arrow(stage, Key.A, "left", (-125, -335), 180, board.MoveLeft);
        Arrow(stage, Key.S, "down", (0, -335), 270, board.MoveDown);
        Arrow(stage, Key.D, "right", (125, -335), 0, board.MoveRight);

        stage.WhenLost(() =>
        {
            stage.Burst(puppy, "effects/smoke", sound: Sfx.Thud);
            stage.Say(puppy, "Phew! What a pong!");
        });
        stage.WhenWon(() => stage.Say(puppy, "Out, and I still smell sweet!", seconds: 4));
    }

    static void Arrow(Stage stage, Key key, string name, Vec2 at, float degrees, Action step)
    {
        var button = Ui.IconButton(stage.Root, name, stage.Art("ui/arrow"), at, () =>
        {
            Sound.instance.Play(Sfx.Pop);
            step();
        }, side: ArrowSide).WithKey(key);
        button.Look().Icon!.Node.Angle = degrees;
    }
}
