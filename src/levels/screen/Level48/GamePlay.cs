namespace Level48;

/// <summary>Won by the tap that brings the last ball to zero.</summary>
sealed class GamePlay : Component
{
    public ClickableBall[] balls = [];

    public void CheckIfWin()
    {
        if (balls.All(ball => ball.IsFinished)) Node.Require<LevelEndedDisplay>().Win(Node);
    }
}
