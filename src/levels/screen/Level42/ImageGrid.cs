/*
 * Keeps nine pieces in a square and slides two of them when they change places. OnBegin measures a
 * piece and seats them all in the order of imageElements, so that array must be filled before
 * then. Afterwards MoveObj turns a swipe into a pair of places for SwapImagePortion. Seat writes
 * both records of a place, objGrid and the piece's own coordinates, so they agree.
 */
namespace Level42;

/// <summary>Nine pieces that swap places with their neighbours. Row 0 is the bottom one; their order decides nothing.</summary>
sealed class ImageGrid : Component
{
    public const int Side = 3;
    const float SwapTime = 0.3f;

    public float padding;
    /// <summary>
    /// The starting order, row by row from the bottom; swaps change objGrid and not this.
    /// </summary>
    public ImageElement[] imageElements = [];

    readonly ImageElement[,] objGrid = new ImageElement[Side, Side];
    float objWidth;

    /// <summary>
    /// Worked out at each use, so a new padding shows only once the pieces are seated again.
    /// </summary>
    float Pitch => objWidth + padding;

    public static int To1DIndex(int row, int column) => Side * row + column;

    /// <summary>Measured from the bottom left place.</summary>
    public Vec2 ToLocalPosition(int row, int column) => new Vec2(column, row) * Pitch;

    public void ArrangeGridElements()
    {
        for (var row = 0; row < Side; row++)
        {
            for (var column = 0; column < Side; column++)
            {
                var piece = imageElements[To1DIndex(row, column)];
                piece.Node.LocalPosition = Seat(piece, (row, column));
            }
        }
    }

    public void MoveObj(ImageElement element, SwipeDirection direction)
    {
        var (row, column) = element.GetPositionOnGrid();
        var to = direction switch
        {
            SwipeDirection.LEFT => (row, column - 1),
            SwipeDirection.RIGHT => (row, column + 1),
            SwipeDirection.UP => (row + 1, column),
            _ => (row - 1, column),
        };
        // A swipe off the edge, such as LEFT from column 0, is dropped.
        if (to is ( >= 0 and < Side, >= 0 and < Side)) SwapImagePortion((row, column), to);
    }

    /// <summary>
    /// With the same place given twice, the piece stays in it and slides to where the present
    /// padding puts it.
    /// </summary>
    public void SwapImagePortion((int Row, int Column) a, (int Row, int Column) b)
    {
        // Both are read first, because the first Seat overwrites place b.
        var (first, second) = (objGrid[a.Row, a.Column], objGrid[b.Row, b.Column]);
        first.Node.MoveLocalTo(Seat(first, b), SwapTime);
        second.Node.MoveLocalTo(Seat(second, a), SwapTime);
    }

    protected override void OnBegin()
    {
        Node.Require<BoxCollider>().Enabled = true;
        // Has to come before the arranging, which needs the width for its spacing.
        objWidth = imageElements[0].Node.Size.X;
        ArrangeGridElements();
    }

    /// <summary>Books a place for a piece, and returns where that place is.</summary>
    Vec2 Seat(ImageElement piece, (int Row, int Column) place)
    {
        objGrid[place.Row, place.Column] = piece;
        piece.SetPositionOnGrid(place.Row, place.Column);
        // Taking off one pitch puts the middle place at zero: with a pitch of 153, row 0 and
        // column 0 lie at (-153, -153).
        return ToLocalPosition(place.Row, place.Column) - Vec2.All(Pitch);
    }
}
