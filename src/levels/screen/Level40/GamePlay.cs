namespace Level40;

/// <summary>Won once the vegetable has gone down.</summary>
sealed class GamePlay : Component
{
    public bool isWin;

    public bool IsWin() => isWin;

    public void Win()
    {
        if (isWin) return;
        isWin = true;
        Verdicts.Tick(pause: 0, delay: 1);
    }
}
