namespace Level74;

/// <summary>The win report of the ice pond.</summary>
sealed class GamePlay : Component
{
    const float MarkDelay = 0.25f;

    public void Win() => Verdicts.Win(pause: 0, delay: MarkDelay);
}
