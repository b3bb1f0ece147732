namespace Level42;

/// <summary>Where a piece is pushed.</summary>
enum SwipeDirection
{
    LEFT = 0,
    RIGHT = 1,
    UP = 2,
    DOWN = 3,
}
