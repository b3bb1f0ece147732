namespace Level130;

/// <summary>Counts the things delivered. Input stops at the fourth, and the win comes once the last of them has vanished.</summary>
sealed class GamePlay : Component
{
    public const int Deliveries = 4;

    public int countThingTriggers;

    /// <summary>
    /// Delivered things that have finished vanishing. Two delivered within the 0.7 s of a vanishing both end after the count
    /// has reached four, so the win waits for the last of them rather than coming twice.
    /// </summary>
    int vanished;

    public void IncreaseCountTrigger()
    {
        if (++countThingTriggers == Deliveries) GameManager.Instance.BlockUI();
    }

    public void CheckWin()
    {
        if (++vanished != Deliveries || countThingTriggers != Deliveries) return;
        Log.Info("Winner");
        Verdicts.Tick(pause: 0);
    }
}
