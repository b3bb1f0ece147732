namespace Level7;

/// <summary>Won when the template says so.</summary>
sealed class GamePlay : Component
{
    bool isWin;

    public void Win()
    {
        if (isWin) return;
        isWin = true;
        Verdicts.Win(pause: 0, delay: 0.5f);
    }
}
