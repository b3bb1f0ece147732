namespace V3;

/// <summary>
/// What the scripts of the third generation share. They report with the tick and the cross in the middle of the screen, report
/// a loss to the analytics before showing it, may hand the end screen a bonus ending, and play their skeletons' clips by name.
/// Each level keeps its own class, <c>V3.LevelN.GamePlay</c>, and its own fields; its template is a <see cref="WorldTemplate"/>
/// filed as "LevelNewV3/LevelN".
/// </summary>
public abstract class ThirdGenLevel : Component
{
    /// <summary>From the end of the tick to the end of the level.</summary>
    public const float TickPause = 0.5f;

    /// <summary>The tick, then the end of the level. The input is left as the script has it.</summary>
    protected static void ShowTick(float delay = 0) => Verdicts.Tick(pause: TickPause, delay: delay);

    /// <summary>Says that the level is lost, at the moment it is decided and before anything shows it.</summary>
    protected static void ReportLoss() => FirebaseAnalyticsController.Instance.SendLevelLose(Prefs.currentLevel);

    /// <summary>A cross in the middle; <paramref name="then"/> runs <paramref name="pause"/> seconds after it has gone.</summary>
    protected static void ShowCross(Action? then = null, float pause = 0) =>
        LevelCommon.levelCommon.ShowState(Vec2.Zero, false, null, 0, then, pause);

    /// <summary>A fresh copy of the level, which is how a loss ends.</summary>
    protected static void Reload() => LevelManager.Instance.LoadCurrentLevel(true);

    /// <summary>
    /// Makes <paramref name="continuation"/> what the play-more video leads to, in place of whatever was there, so that an
    /// earlier level's never runs. Without a play scene there is nothing to hook.
    /// </summary>
    protected static void HookPlayMore(Action continuation)
    {
        if (MainController.Instance is { } main) main.actionPlayContinue = continuation;
    }

    /// <summary>A bonus ending: the end buttons come back, and nothing is reported or unlocked.</summary>
    protected static void EndBonus(bool withWinSound = false)
    {
        if (MainController.Instance is not { } main) return;
        main.WinGame(false);
        if (withWinSound) Singleton<Sound>.Current?.Play(Sound.Others.Win);
    }

    protected static void PlaySound(Sound.Others sound) => Singleton<Sound>.Current?.Play(sound);

    /// <summary>Plays a clip of a skeleton by name, looping or once, from its first pose.</summary>
    protected static void SetAnimationState(Skeleton skeleton, string name, bool loop) => skeleton.Play(name, loop);

    /// <summary>Clips are told apart by their names without the blanks around them.</summary>
    protected static string NameOf(Clip clip) => clip.Name.Trim();
}
