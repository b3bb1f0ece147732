namespace Level67;

/// <summary>The plain verdicts, for the template to call; the dog and the cat report their own.</summary>
sealed class GamePlay : Component
{
    public void Win()
    {
        GameManager.Instance.BlockUI();
        Verdicts.Win(pause: 0);
    }

    public void Lose() => Verdicts.Lose();
}
