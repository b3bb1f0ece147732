namespace Level123;

/// <summary>Counts the animals that have been circled, and wins at the number the template asks for.</summary>
sealed class GamePlay : Component
{
    const float TickDelay = 0.4f;

    public required int targetAnimalClickingCount;
    public int currentAnimalFound;

    public void AddAnimalFound()
    {
        if (++currentAnimalFound != targetAnimalClickingCount) return;
        Verdicts.Win(pause: 0, delay: TickDelay);
    }
}
