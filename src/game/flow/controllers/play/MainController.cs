namespace Trickbox.Game;

/// <summary>
/// The play scene: everything around the level. This file holds the scene's start and its ways out; the display, the player's
/// help, the end of a level, the way to the next one and the events each have their own. <see cref="PlayScene"/> sets the fields.
/// </summary>
public sealed partial class MainController : BaseController
{
    /// <summary>Seconds by which a dialog or an ad follows the load that brings it, so that the level is seen first.</summary>
    const float AfterLoadDelay = 0.3f;

    public readonly GameEvent onHintUsed = new();

    /// <summary>Raised before a level is restarted, skipped or left for an event.</summary>
    public readonly GameEvent onReloadUsed = new();

    /// <summary>Raised when the guide or the rate panel opens.</summary>
    public readonly GameEvent onDialogOpened = new();

    public Node levelHolderCanvas = null!;
    public Node levelHolderNotCanvas = null!;

    /// <summary>The stored level when the scene began.</summary>
    public int level;

    /// <summary>Null outside the play scene.</summary>
    public static MainController? Instance => Singleton<MainController>.Current;

    /// <summary>The level of the main series that analytics events name.</summary>
    public int CurrentLevelPlaying { get; private set; }

    static LevelManager Loader => LevelManager.Instance;
    static DialogController Dialogs => DialogController.instance;
    static FirebaseAnalyticsController Analytics => FirebaseAnalyticsController.Instance;
    static bool InMainSeries => EventController.event_now == EventType.MAIN;

    /// <summary>The very first level is too easy to need help, and teaches the game better without.</summary>
    static bool IsFirstLevel => InMainSeries && Prefs.currentLevel == 1;

    public void OnSelectLevelClick()
    {
        EventController.PlayEvent(EventType.MAIN);
        LeaveFor(Const.INDEX_SCENE_SELECT_LEVEL);
    }

    public void ShowSettingDialog() => OnClickShowSetting();

    public void CheckInternet()
    {
        if (Outside.IsReachable) return;
        After(AfterLoadDelay, () => Dialogs.ShowDialog(DialogType.NoInternetDialog, DialogShow.DONT_SHOW_IF_OTHERS_SHOWING));
    }

    public void ShowIntertitials() => After(AfterLoadDelay, () => CUtils.ShowInterstitialAd(""));

    public void CheatNextClick() => JumpBy(Prefs.currentLevel < Const.NUM_LEVEL_IN_GAME ? 1 : 0);

    public void CheatBackClick() => JumpBy(Prefs.currentLevel > 1 ? -1 : 0);

    public void TestWinGame() => Verdicts.Win();

    protected override void OnCreate()
    {
        base.OnCreate();
        Singleton<MainController>.Current = this;
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        AdsController.InterstitialAdsClosed += InterstitialAdsClosed;
        level = Prefs.currentLevel;
        CPlayerPrefs.SetBool("IsComeMain", true);

        Loader.LoadLevel(level, false);
        Loader.isShowHint = false;

        if (IsFirstLevel) HideBlockButton();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AdsController.InterstitialAdsClosed -= InterstitialAdsClosed;
        Singleton<LevelManager>.Current?.CancelLevelTasks();
    }

    static void JumpBy(int levels) => Loader.LoadLevel(Prefs.currentLevel += levels, false);
}
