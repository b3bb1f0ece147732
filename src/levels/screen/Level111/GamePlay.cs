namespace Level111;

/// <summary>The car home on the far bank, or in the lake.</summary>
sealed class GamePlay : Component
{
    const float MarkDelay = 0.2f;

    public void Win()
    {
        GameManager.Instance.BlockUI();
        LevelCommon.levelCommon.ShowState(Vec2.Zero, true, delay: MarkDelay, callBack: GameManager.Instance.Win);
    }

    public void Lose()
    {
        GameManager.Instance.BlockUI();
        LevelCommon.levelCommon.ShowState(Vec2.Zero, false, delay: MarkDelay, callBack: LevelManager.Instance.RestartLevel);
    }
}
