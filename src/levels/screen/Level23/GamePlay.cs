namespace Level23;

/// <summary>Gives the verdict for the <see cref="MoveForwardArrow"/>.</summary>
sealed class GamePlay : Component
{
    bool isWin;

    public void Win(Node arrow)
    {
        if (isWin) return;
        isWin = true;
        Verdicts.Win(on: arrow, pause: 0, delay: 0.25f);
    }
}
