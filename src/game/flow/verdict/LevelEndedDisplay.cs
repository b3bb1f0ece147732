namespace Trickbox.Game;

/// <summary>Ready-made win, wrong and loss calls for a template to bind. Every load brings a fresh one.</summary>
public sealed class LevelEndedDisplay : Component
{
    public bool isWin;
    public bool isLosed;

    static LevelCommon Marks => LevelCommon.levelCommon;

    /// <summary>Wins once, with the tick on <paramref name="parent"/>.</summary>
    public void Win(Node? parent, float delay = 0) => Win(parent, Vec2.Zero, delay);

    /// <summary>Wins once, with the tick at a place of <paramref name="parent"/>'s own.</summary>
    public void Win(Node? parent, Vec2 localPosition, float delay = 0)
    {
        if (FirstTime(ref isWin)) DisplayWinAnimation(parent, localPosition, delay);
    }

    /// <summary>Wins once, with the tick at a world position.</summary>
    public void Win(Vec2 position)
    {
        if (!FirstTime(ref isWin)) return;
        GameManager.Instance.BlockUI();
        Marks.ShowStateWithPosition(position, true, callBack: GameManager.Instance.Win);
    }

    public void DisplayWinAnimation(Node? parent, Vec2 localPosition, float delay = 0)
    {
        GameManager.Instance.BlockUI();
        Marks.ShowState(localPosition, true, parent, delay, GameManager.Instance.Win);
    }

    /// <summary>A cross on <paramref name="parent"/>; the level goes on.</summary>
    public void DisplayLose(Node? parent, float delay = 0) => Marks.ShowState(Vec2.Zero, false, parent, delay);

    public void DisplayLose(Vec2 position) => Marks.ShowStateWithPosition(position, false);

    /// <summary>A cross at a world position, or at the world's origin, that follows <paramref name="parent"/>.</summary>
    public void DisplayLose(Node? parent, Vec2? position) => Marks.ShowStateWithPosition(position ?? Vec2.Zero, false, parent);

    public void LoseAndReload(Node at, float delay = 0) => LoseAndReload(at.Position, delay);

    /// <summary>Loses once: a cross at a world position, and then the level starts again.</summary>
    public void LoseAndReload(Vec2 position, float delay = 0)
    {
        if (!FirstTime(ref isLosed)) return;
        GameManager.Instance.BlockUI();
        Marks.ShowStateWithPosition(position, false, null, delay, LevelManager.Instance.RestartLevel);
    }

    static bool FirstTime(ref bool flag) => !flag && (flag = true);
}
