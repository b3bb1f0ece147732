namespace Level106;

/// <summary>The right cup: a tap on it wins.</summary>
sealed class Cup : Component, IClickHandler
{
    public void OnClick(Pointer finger)
    {
        GameManager.Instance.BlockUI();
        LevelCommon.levelCommon.ShowState(Vec2.Zero, true, Node, 0, GameManager.Instance.Win);
    }
}
