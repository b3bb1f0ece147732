/*
 * Runs two separate covers: a fading image for scene changes and a loading overlay with an
 * optional animated text. GotoScene fades out, then loads; the image stays up until the scene
 * store reports the new scene, when OnSceneLoaded finds _fader set and starts FadeIn, which clears
 * the flag at its end. The loading overlay has its own pair of routines, which are stopped at each
 * show and hide.
 */
namespace Trickbox.Game;

/// <summary>Fades between scenes, and covers the screen while something is awaited.</summary>
public sealed class ScreenFader : Component
{
    public const float DURATION = 0.37f;
    const float AutoHideAfter = 3;
    static readonly string[] LoadingFrames = ["Loading.", "Loading..", "Loading..."];

    public required Graphic image;
    public required Node loadingOverlay;
    public required Label loadingText;

    bool _fader;
    int _countFrame;
    Routine? autoHide;
    Routine? labelAnimation;

    public static ScreenFader instance => Singleton<ScreenFader>.Required;

    /// <summary>
    /// Reads as false while no fader exists, whereas instance requires one.
    /// </summary>
    public static bool IsLoading => Singleton<ScreenFader>.Current is { loadingOverlay.Active: true };

    public void GotoScene(int sceneIndex) => FadeOut(() => CUtils.LoadScene(sceneIndex));

    public void FadeOut(Action? onComplete = null)
    {
        _fader = true;
        Node.Require<Animator>().SetTrigger("fade_out");
        image.Enabled = true;
        // By now the clip of the same length has covered the screen, so the callback can swap what
        // lies behind it.
        Timer.Schedule(this, DURATION, () => onComplete?.Invoke());
    }

    public void FadeIn(Action? onComplete = null)
    {
        Node.Require<Animator>().SetTrigger("fade_in");
        Timer.Schedule(this, DURATION, () =>
        {
            _fader = false;
            image.Enabled = false;
            onComplete?.Invoke();
        });
    }

    public void ShowLoading(bool autoHideLoading = false, bool hasTextLoading = false)
    {
        // An auto-hide left over from an earlier call would close this overlay early, and a second
        // label routine would make the dots skip.
        StopLoadingTimers();
        loadingOverlay.Show();
        loadingText.Node.Active = hasTextLoading;
        if (hasTextLoading)
        {
            _countFrame = 0;
            ShowNextLabel();
            // The first text was set just above, so the routine waits a second before its first
            // step.
            labelAnimation = Every(1, ShowNextLabel, firstAfter: 1);
        }
        if (autoHideLoading) autoHide = After(AutoHideAfter, HideLoading);
    }

    public void HideLoading()
    {
        StopLoadingTimers();
        loadingOverlay.Hide();
    }

    protected override void OnCreate()
    {
        Singleton<ScreenFader>.Current = this;
        loadingOverlay.Hide();
    }

    protected override void OnEnable() => World.Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisable() => World.Scenes.Loaded -= OnSceneLoaded;

    void OnSceneLoaded(int sceneIndex)
    {
        // A scene loaded without a preceding FadeOut appears without a fade.
        if (_fader) FadeIn();
    }

    void ShowNextLabel()
    {
        loadingText.Text = LoadingFrames[_countFrame];
        _countFrame = (_countFrame + 1) % LoadingFrames.Length;
    }

    void StopLoadingTimers()
    {
        autoHide?.Stop();
        labelAnimation?.Stop();
    }
}
