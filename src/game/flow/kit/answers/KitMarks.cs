namespace Trickbox.Game;

/// <summary>The kit's ticks and crosses.</summary>
static class KitMarks
{
    /// <summary>On a node, or else in the middle of the screen.</summary>
    public static void Cross(Node? on = null, Action? then = null) =>
        LevelCommon.levelCommon.ShowState(Vec2.Zero, false, on, callBack: then);

    public static void CrossAt(Vec2 worldPoint, Action? then = null) =>
        LevelCommon.levelCommon.ShowStateWithPosition(worldPoint, false, callBack: then);

    public static void Win(Node? on, float delay)
    {
        GameManager.Instance.BlockUI();
        LevelCommon.levelCommon.ShowState(Vec2.Zero, true, on, delay, GameManager.Instance.Win);
    }
}
