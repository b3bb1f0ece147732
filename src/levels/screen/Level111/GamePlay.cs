namespace Level111;

/// <summary>The car home on the far bank, or in the lake.</summary>
sealed class GamePlay : Component
{
    const float MarkDelay = 0.2f;

    public void Win()
    {
        Verdicts.Win(pause: 0, delay: MarkDelay);
    }

    public void Lose()
    {
        Verdicts.Lose(delay: MarkDelay);
    }
}
