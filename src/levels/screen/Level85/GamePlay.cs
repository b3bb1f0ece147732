namespace Level85;

/// <summary>The dog is found.</summary>
sealed class GamePlay : Component
{
    public void Win()
    {
        GameManager.Instance.BlockUI();
        LevelCommon.levelCommon.ShowState(Vec2.Zero, true, null, 0, GameManager.Instance.Win, 0);
    }
}
