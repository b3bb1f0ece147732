namespace Level134;

/// <summary>Judges what is tapped out of the window: the template says which thing is right.</summary>
sealed class GamePlay : Component
{
    public void Win(Node trans) => Node.Require<LevelEndedDisplay>().Win(trans.Position);

    /// <summary>A cross where it was; the ride goes on.</summary>
    public void Lose(Node trans) => Node.Require<LevelEndedDisplay>().DisplayLose(trans.Position);
}
