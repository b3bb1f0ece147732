namespace Level63;

/// <summary>Reports the end of the walk through the park.</summary>
sealed class GamePlay : Component
{
    const float MarkDelay = 0.25f;

    public required Node ghostRectTransform;

    public void Lose() => Verdicts.Lose(ghostRectTransform, delay: MarkDelay);

    public void Win() => Verdicts.Win(pause: 0, delay: MarkDelay);
}
