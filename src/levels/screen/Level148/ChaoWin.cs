namespace Level148;

/// <summary>The empty pan, which wins when tapped.</summary>
sealed class ChaoWin : Component, IPressHandler, IClickHandler
{
    public void OnPointerDown(Pointer finger) { }

    public void OnClick(Pointer finger)
    {
        Log.Info("Winner");
        GameManager.Instance.BlockUI();
        LevelCommon.levelCommon.ShowState(Vec2.Zero, true, null, 0, GameManager.Instance.Win);
    }
}
