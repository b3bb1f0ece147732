namespace Level58;

/// <summary>The burger's ending: a smile and a tick, or a cross and another go.</summary>
sealed class GamePlay : Component
{
    const float MarkDelay = 0.25f;

    public required Node happyMouth;

    public void Win(Node? parent)
    {
        happyMouth.Show();
        Verdicts.Win(parent, pause: 0, delay: MarkDelay);
    }

    public void Lose(Node? parent) => Verdicts.Lose(parent, delay: MarkDelay);
}
