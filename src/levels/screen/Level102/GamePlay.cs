namespace Level102;

/// <summary>The win report of the crate of apples.</summary>
sealed class GamePlay : Component
{
    const float MarkDelay = 0.2f;

    public void Win() => Verdicts.Win(pause: 0, delay: MarkDelay);
}
