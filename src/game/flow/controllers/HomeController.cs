namespace Trickbox.Game;

/// <summary>The home scene: fills the loading bar and then moves on to the play scene, or at once when play is pressed.</summary>
public sealed class HomeController : BaseController
{
    /// <summary>Seconds that the bar takes to fill.</summary>
    public float timeLoading = 5;

    public Slider? slider;
    public Canvas? canvasScaler;

    public static HomeController? Instance => Singleton<HomeController>.Current;

    /// <summary>The load of the play scene has started.</summary>
    public bool LoadSceneMain { get; private set; }

    public void CheckLoadMain()
    {
        if (!LoadSceneMain && !AppOpenAdManager.Instance.WaitOpenAppClose) LoadMain();
    }

    public void LoadMain()
    {
        LoadSceneMain = true;
        if (IsAskingToQuit) Run(LoadMainWhenAnswered());
        else LoadMainNow();
    }

    /// <summary>The back key has asked whether to quit, and that question must not vanish unanswered under the level.</summary>
    static bool IsAskingToQuit => DialogController.instance.IsDialogShowing(DialogType.QuitGame);

    IEnumerable<Wait> LoadMainWhenAnswered()
    {
        while (IsAskingToQuit) yield return Wait.NextFrame;
        LoadMainNow();
    }

    static void LoadMainNow()
    {
        EventController.PlayEvent(EventType.MAIN);
        CUtils.LoadScene(Const.INDEX_SCENE_MAIN, loadSync: true);
    }

    public void OnPlayClick()
    {
        Sound.instance.PlayButton();
        LoadMain();
    }

    public void OnShareClick()
    {
        ConfigController.instance.ShareScreenShot();
        Sound.instance.Play(Sound.Others.SrceenShot);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Singleton<HomeController>.Current = this;
    }

    protected override void OnBegin()
    {
        canvasScaler?.Match = ResolutionFixed3D.IsTall ? 0 : 1;
        base.OnBegin();
        Music.instance.Play(Music.Type.Main_2);
        Run(FillBar());
    }

    IEnumerable<Wait> FillBar()
    {
        for (var passed = 0f; passed < timeLoading; passed += Time.Delta)
        {
            slider?.Value = passed / timeLoading;
            yield return Wait.NextFrame;
        }
        slider?.Value = 1;
        Log.Info("[Loading] Time out loading timeLoading= " + timeLoading);
        CheckLoadMain();
    }
}
