namespace Level88;

/// <summary>The verdicts of the race, each with its mark on the thing that decided it.</summary>
sealed class GamePlay : Component
{
    const float MarkDelay = 0.2f;

    public void Win(Node parent) => Verdicts.Win(parent, pause: 0, delay: MarkDelay);

    public void Lose(Node parent) => Verdicts.Lose(parent, delay: MarkDelay);
}
