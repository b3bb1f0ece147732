namespace Level22;

/// <summary>Shows the marks where the template says.</summary>
sealed class GamePlay : Component
{
    bool isWin;

    public void Win(Node on)
    {
        if (isWin) return;
        isWin = true;
        Verdicts.Win(on, pause: 0, delay: 0.25f);
    }

    public void Lose(Node on) => Verdicts.Wrong(on);
}
