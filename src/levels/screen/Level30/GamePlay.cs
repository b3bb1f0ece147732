namespace Level30;

/// <summary>Counts the panes as they come clean, and wins with the last.</summary>
sealed class GamePlay : Component
{
    public const int Panes = 4;

    public bool isWin;
    public int cleanGlassNums;

    public void IncreaseCleanGlass()
    {
        if (++cleanGlassNums == Panes) Win();
    }

    public void Win()
    {
        if (isWin) return;
        isWin = true;
        Verdicts.Win(pause: 0, delay: 0.25f);
    }
}
