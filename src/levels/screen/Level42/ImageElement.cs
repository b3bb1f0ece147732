/*
 * Turns a press and drag into at most one MoveObj call on the grid, and keeps the row and column
 * that the grid assigns to it.
 */
namespace Level42;

/// <summary>A piece of the picture. A brisk swipe swaps it with a neighbour, once a gesture.</summary>
sealed class ImageElement : Component, IPressHandler, IDragHandler
{
    /// <summary>World units in one step of the drag.</summary>
    public float dragThresholdToMove = 0.05f;

    public required ImageGrid grid;

    (int Row, int Column) gridCoord;
    Vec2 startPointerPosition, previousPointerPosition;
    bool canMove;

    /// <summary>
    /// Each range includes its lower end only: 45 is UP, 135 is LEFT and -135 is DOWN.
    /// </summary>
    public static SwipeDirection ToDirection(float angle) => angle switch
    {
        >= -45 and < 45 => SwipeDirection.RIGHT,
        >= 45 and < 135 => SwipeDirection.UP,
        >= -135 and < -45 => SwipeDirection.DOWN,
        _ => SwipeDirection.LEFT,
    };

    public void SetPositionOnGrid(int row, int column) => gridCoord = (row, column);

    public (int Row, int Column) GetPositionOnGrid() => gridCoord;

    public void OnPointerDown(Pointer finger) => (canMove, startPointerPosition) = (true, finger.WorldPosition);

    public void OnBeginDrag(Pointer finger) => previousPointerPosition = finger.WorldPosition;

    public void OnDrag(Pointer finger)
    {
        // Measures the step since the last drag event, so a slow drag never counts, however far it
        // goes. The direction comes from the whole way since the press, which is steadier than one
        // step.
        if (canMove && Vec2.Distance(finger.WorldPosition, previousPointerPosition) > dragThresholdToMove)
        {
            canMove = false;
            grid.MoveObj(this, ToDirection((finger.WorldPosition - startPointerPosition).Angle));
        }
        previousPointerPosition = finger.WorldPosition;
    }
}
