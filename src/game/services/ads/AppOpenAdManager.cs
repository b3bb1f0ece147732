/*
 * Loads app-open ads, holds at most one and shows it when asked. A load tries the units in order,
 * moving to the next after each failure, and gives up after the third until something calls LoadAd
 * again. The first load to succeed while ConfigOpenApp is on may show itself over the home scene;
 * later ones wait for ShowAdIfAvailable. Closing or failing to show drops the ad, starts the next
 * load and releases a home scene that was waiting. Service answers are posted to the world's queue
 * before they touch any field.
 */
namespace Trickbox.Game;

/// <summary>Keeps one app-open ad in stock, from the first of three units that has one, and shows it.</summary>
public sealed class AppOpenAdManager
{
    const int LastTier = 3;
    static readonly TimeSpan ShelfLife = TimeSpan.FromHours(4);
    static readonly WorldLocal<AppOpenAdManager> Slot = new(() => new AppOpenAdManager());
    static readonly WorldLocal<bool> MayShowAtOpening = new(() => true);

    // The service calls back on any thread, so each answer goes through this world's queue.
    readonly World world = World.Current;

    IAppOpenAd? ad;
    /// <summary>
    /// An ad loaded at 08:00 is refused from 12:00 on, since ShelfLife itself already counts as too
    /// old.
    /// </summary>
    DateTime loadTime;
    bool isShowingAd;
    bool showFirstOpen;
    bool _onLoadFirstDone;
    int tierIndex = 1;

    public static AppOpenAdManager Instance => Slot.Value;

    /// <summary>Whether the run's first ad may be shown over the home scene.</summary>
    public static bool ConfigOpenApp { get => MayShowAtOpening.Value; set => MayShowAtOpening.Value = value; }

    /// <summary>The opening ad is up, and the home scene waits for it to close.</summary>
    public bool WaitOpenAppClose { get; private set; }

    static string ID_TIER_1 => GameSettings.Current.AppOpenUnit1;
    static string ID_TIER_2 => GameSettings.Current.AppOpenUnit2;
    static string ID_TIER_3 => GameSettings.Current.AppOpenUnit3;

    public void LoadAd() => LoadAOA();

    public bool ShowAdIfAvailable(bool fromPause)
    {
        if (ad is null || Clock.UtcNow - loadTime >= ShelfLife || isShowingAd) return false;
        if (!fromPause)
        {
            // Set before Show, because MoveOn reads it to decide whether the home scene must go
            // on. A first round in which all units failed also sets _onLoadFirstDone, so a show
            // after that holds nothing up.
            if (!_onLoadFirstDone) WaitOpenAppClose = true;
            _onLoadFirstDone = true;
        }

        ad.Show(new AppOpenHandlers(
            Shown: () => world.Post(OnShown),
            Dismissed: () => world.Post(OnDismissed),
            Failed: reason => world.Post(() => OnShowFailed(reason)),
            ImpressionCounted: () => world.Post(OnImpression),
            Paid: (currency, value) => world.Post(() => OnPaid(currency, value))));
        return true;
    }

    public string GetLogIDTier() => $"ID_TIER_1 : {ID_TIER_1}\nID_TIER_2 : {ID_TIER_2}\nID_TIER_3 : {ID_TIER_3}";

    static void OnPaid(string currency, long value) => Log.Info($"Received paid event. (currency: {currency}, value: {value}");

    static void OnImpression()
    {
        Log.Info("Recorded ad impression");
        Singleton<UserDetectController>.Current?.TotalAoaView += 1;
    }

    void LoadAOA()
    {
        var unit = ConfigController.instance.FinalTestMode
            ? GameSettings.Current.AppOpenTestUnit
            : tierIndex switch { 2 => ID_TIER_2, 3 => ID_TIER_3, _ => ID_TIER_1 };
        Log.Info($"Start request Open App Ads Tier {tierIndex} - id: {unit}");
        Outside.Services.AppOpenAds.Load(
            unit, loaded => world.Post(() => OnLoaded(loaded)), reason => world.Post(() => OnLoadFailed(reason)));
    }

    void OnLoaded(IAppOpenAd loaded)
    {
        (ad, tierIndex, loadTime) = (loaded, 1, Clock.UtcNow);
        // With ConfigOpenApp off, showFirstOpen stays false, so a later load can still open the
        // run if the setting is turned on.
        if (showFirstOpen || !ConfigOpenApp) return;

        if (HomeController.Instance is not null) ShowAdIfAvailable(fromPause: false);
        showFirstOpen = true;
    }

    void OnLoadFailed(AdError reason)
    {
        Log.Info($"Failed to load the ad. (reason: {reason.Message}), tier {tierIndex}");
        // Failing at tier 1 gives 2 and at tier 2 gives 3, both loading at once; failing at tier 3
        // gives 4, which ends the round and resets to 1.
        if (++tierIndex <= LastTier)
        {
            LoadAOA();
            return;
        }
        if (!_onLoadFirstDone) HomeController.Instance?.CheckLoadMain();
        (_onLoadFirstDone, tierIndex) = (true, 1);
    }

    void OnShown()
    {
        AdOverlay.Hide();
        Log.Info("Displayed app open ad");
        isShowingAd = true;
    }

    void OnDismissed()
    {
        Log.Info("Closed app open ad");
        isShowingAd = false;
        MoveOn();
    }

    void OnShowFailed(AdError reason)
    {
        Log.Info($"Failed to present the ad (reason: {reason.Message})");
        MoveOn();
    }

    void MoveOn()
    {
        AdOverlay.Hide();
        // Cleared before the new load, so ShowAdIfAvailable refuses until OnLoaded brings a
        // replacement.
        ad = null;
        LoadAOA();
        if (!WaitOpenAppClose) return;

        WaitOpenAppClose = false;
        HomeController.Instance?.LoadMain();
    }
}
