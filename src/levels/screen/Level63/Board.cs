namespace Level63;

/// <summary>
/// The park as a grid, walked a cell a step from the top left to the gate beyond the bottom right. Hedges stop a step;
/// stink bombs show for the first seconds, then only when stepped on.
/// </summary>
sealed class Board : Component
{
    public const int Free = 0, Tree = 1, Bomb = 2;
    const float ShowBombSeconds = 2;

    /// <summary>Cells are a touch to the right of their middle, to leave the walker's tail room.</summary>
    const float ColumnOffset = 0.6f, RowOffset = 0.5f;

    public required GamePlay gamePlay;
    public int cellSize;
    public required Node mainCharacter, boardRectTransform;
    public required Func<Node, Node> treePrefab, bombPrefab;

    /// <summary>Bottom row first.</summary>
    public required List<Col> board;

    public (int X, int Y) characterPosition;
    public int boardWidth, boardHeight, ROW, COL;
    public Dictionary<int, Node> bombObjs = [];
    public float hideBombTimer;
    public bool hasHided;

    /// <summary>The walker has left the park or stepped on a bomb.</summary>
    public bool IsOver { get; private set; }

    protected override void OnBegin()
    {
        ROW = board.Count;
        COL = board[0].col.Length;
        boardWidth = COL * cellSize;
        boardHeight = ROW * cellSize;
        characterPosition = (0, ROW - 1);
        Place();
        for (var row = 0; row < ROW; row++)
        {
            for (var column = 0; column < COL; column++)
            {
                var state = GetCellState(row, column);
                if (state == Tree) treePrefab(boardRectTransform).LocalPosition = CellPosition(column, row);
                else if (state == Bomb)
                {
                    var bomb = bombPrefab(boardRectTransform);
                    bomb.LocalPosition = CellPosition(column, row);
                    bombObjs[Key(column, row)] = bomb;
                }
            }
        }
        mainCharacter.BringToFront();
    }

    protected override void OnUpdate()
    {
        if (hasHided) return;
        hideBombTimer += Time.Delta;
        if (hideBombTimer <= ShowBombSeconds) return;
        hasHided = true;
        foreach (var bomb in bombObjs.Values) bomb.Hide();
    }

    public int GetCellState(int r, int c) => board[r].col[c];

    public void ShowBombs()
    {
        hasHided = true;
        foreach (var bomb in bombObjs.Values) bomb.Show();
    }

    public void ShouldHideGhost() { }

    public void MoveLeft() => Step(-1, 0);

    public void MoveUp() => Step(0, 1);

    public void MoveDown() => Step(0, -1);

    public void MoveRight()
    {
        if (IsOver) return;
        if (characterPosition == (COL - 1, 0))
        {
            IsOver = true;
            characterPosition = (COL, 0);
            Place();
            gamePlay.Win();
            return;
        }
        Step(1, 0);
    }

    void Step(int dx, int dy)
    {
        if (IsOver) return;
        var (column, row) = (characterPosition.X + dx, characterPosition.Y + dy);
        if (column < 0 || column >= COL || row < 0 || row >= ROW || GetCellState(row, column) == Tree) return;
        characterPosition = (column, row);
        Place();
        if (GetCellState(row, column) != Bomb) return;
        IsOver = hasHided = true;
        bombObjs[Key(column, row)].Show();
        gamePlay.Lose();
    }

    void Place() => mainCharacter.LocalPosition = CellPosition(characterPosition.X, characterPosition.Y);

    // The halves are whole pixels, as the board was laid out.
    Vec2 CellPosition(int column, int row) =>
        ((column + ColumnOffset) * cellSize - boardWidth / 2, (row + RowOffset) * cellSize - boardHeight / 2);

    int Key(int column, int row) => column + row * COL;
}
