namespace Level77;

/// <summary>The plain verdicts, for the template to call; the cat reports its own.</summary>
sealed class GamePlay : Component
{
    const float TickDelay = 0.2f;

    public void Win(Node parent) => Verdicts.Win(parent, pause: 0, delay: TickDelay);

    public void Lose(Node parent) => Verdicts.Lose(parent);
}
