namespace Level90;

/// <summary>A car that drives along its own right until its front reaches the right edge of the view.</summary>
sealed class MoveRight : Component
{
    /// <summary>From the car's width to the part of it that is past the line when it counts as home.</summary>
    const float WidthToOverhang = 1 / 200f;

    public float moveSpeed;
    public required GamePlay gamePlay;
    public bool isWinCar;
    public bool isMoveFinished;

    /// <summary>The finish line's world x.</summary>
    public float targetYPosition;

    public bool canMove = true;

    public float MoveSpeed => moveSpeed;

    public void SetMoveSpeed(float speed) => moveSpeed = speed;

    public void StopMoving() => canMove = false;

    public void ContinueMoving() => canMove = true;

    protected override void OnBegin() => targetYPosition = Camera.Main.View.Max.X - Node.Size.X * WidthToOverhang;

    protected override void OnUpdate()
    {
        if (!canMove || isMoveFinished) return;
        Node.Position += Vec2.Right.Rotated(Node.WorldAngle) * moveSpeed * Time.Delta;
        if (Node.Position.X < targetYPosition) return;

        isMoveFinished = true;
        if (isWinCar) gamePlay.Win(Node);
        else gamePlay.Lose(Node);
    }
}
