namespace Level12;

/// <summary>Plays the template's pay-off and wins, once.</summary>
sealed class GamePlay : Component
{
    public Action? winAction;

    bool isWin;

    public void Win()
    {
        if (isWin) return;
        isWin = true;
        GameManager.Instance.BlockUI();
        winAction?.Invoke();
        Verdicts.Tick(pause: 0, delay: 0.5f);
    }
}
