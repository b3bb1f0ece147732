namespace Level112;

/// <summary>Counts the hungry dogs down; the last one fed ends the level.</summary>
sealed class GamePlay : Component
{
    const float TickDelay = 0.5f;

    public int dogNumber = 6;
    public required LevelEndedDisplay ended;

    public void FeedDog()
    {
        if (dogNumber-- == 1) ended.Win(Node, TickDelay);
    }
}
