namespace Trickbox.Game;

/// <summary>Starts the app-open ads, and asks for one whenever the game comes back to the foreground.</summary>
public sealed class AppOpenAdLauncher : FirstOfKind<AppOpenAdLauncher>
{
    public static AppOpenAdLauncher Instance => Singleton<AppOpenAdLauncher>.Required;

    protected override void OnKept() => Node.KeepAcrossScenes();

    // The service calls back on any thread, so each answer goes through the world's queue.
    protected override void OnBegin() => Outside.Services.AppOpenAds.Start(() => World.Post(OnStarted));

    static void OnAppStateChanged(AppState state)
    {
        Log.Info($"[IRON_SOURCE] OnAppStateChanged {state}");
        if (state == AppState.Foreground) AppOpenAdManager.Instance.ShowAdIfAvailable(fromPause: true);
    }

    void OnStarted()
    {
        AppOpenAdManager.Instance.LoadAd();
        Outside.Services.AppOpenAds.AppStateChanged += state => World.Post(() => OnAppStateChanged(state));
    }
}
