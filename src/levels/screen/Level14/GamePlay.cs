namespace Level14;

/// <summary>Wins, once, when the fish has swum to its target.</summary>
sealed class GamePlay : Component
{
    public required Fish fish;

    bool isWin;

    public void Win(Node? obj)
    {
        if (isWin) return;
        isWin = true;
        Run(CallTheFish());
    }

    IEnumerable<Wait> CallTheFish()
    {
        GameManager.Instance.BlockUI();
        yield return fish.Swim();
        Verdicts.Tick(pause: 0, delay: 0.5f);
    }
}
