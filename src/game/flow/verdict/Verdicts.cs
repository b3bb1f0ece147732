namespace Trickbox.Game;

/// <summary>
/// The usual ways in which a level script or a kit piece reports. Marks appear on <c>on</c>, or in the middle of the screen;
/// <c>pause</c> is the time between the end of the mark and what follows.
/// </summary>
public static class Verdicts
{
    static LevelCommon Marks => LevelCommon.levelCommon;

    /// <summary>Blocks the input and shows the winning tick.</summary>
    public static void Win(Node? on = null, float pause = 0.5f, float delay = 0)
    {
        GameManager.Instance.BlockUI();
        Tick(on, pause, delay);
    }

    /// <summary>The winning tick alone, for a script that has blocked the input earlier or never does.</summary>
    public static void Tick(Node? on = null, float pause = 0.5f, float delay = 0) =>
        Marks.ShowState(Vec2.Zero, true, on, delay, GameManager.Instance.Win, pause);

    /// <summary>A cross after which the level goes on; <paramref name="then"/> runs once it has gone.</summary>
    public static void Wrong(Node? on = null, Action? then = null) => Marks.ShowState(Vec2.Zero, false, on, callBack: then);

    /// <summary>The same cross at a world position, such as where a finger lifted.</summary>
    public static void WrongAt(Vec2 worldPoint, Action? then = null) =>
        Marks.ShowStateWithPosition(worldPoint, false, callBack: then);

    /// <summary>Blocks the input and shows the cross after which the level starts again.</summary>
    public static void Lose(Node? on = null, float pause = 0, float delay = 0)
    {
        GameManager.Instance.BlockUI();
        Cross(on, pause, delay);
    }

    /// <summary>The losing cross alone.</summary>
    public static void Cross(Node? on = null, float pause = 0, float delay = 0) =>
        Marks.ShowState(Vec2.Zero, false, on, delay, LevelManager.Instance.RestartLevel, pause);

    /// <summary>Shows a cross under the finger, and slides the prop back to a world position.</summary>
    public static void SendBack(Node prop, Vec2 home, Pointer finger, float seconds = 0.3f)
    {
        WrongAt(finger.WorldPosition);
        TweenControl.GetInstance().Move(prop, home, seconds);
    }
}
