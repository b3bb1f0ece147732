/*
 * Starts the mediation service and holds what the ad formats share: the facade, the retry delay
 * and the logging. InitIronSource sets up consent and debugging, subscribes to the service's
 * events, then starts each unit and takes over its listener. When the service reports that it has
 * started, OnStarted has the facade request the first ads. Impressions with a known network go on
 * to both analytics controllers.
 */
namespace Trickbox.Game;

/// <summary>
/// The only code that talks to the mediation service. This file starts it; banners, interstitials and videos have a file each.
/// </summary>
public sealed partial class IronSourceAdsController : FirstOfKind<IronSourceAdsController>
{
    const float RetryStep = 5;
    const float LongestRetry = 30;

    AdsController? _adsController;
    /// <summary>
    /// Guards against a repeated Started event, so the first ads are requested once.
    /// </summary>
    bool _isInitDone;

    public static IronSourceAdsController Instance => Singleton<IronSourceAdsController>.Required;

    static IAdMediation Mediation => Outside.Services.Mediation;
    static FirebaseAnalyticsController Analytics => FirebaseAnalyticsController.Instance;
    static UserDetectController? Profile => Singleton<UserDetectController>.Current;

    // The first scene may ask for its banner before the start-up has got here.
    AdsController Facade => _adsController ?? AdsController.instance;

    /// <summary>
    /// Meant to run once: a second call would add the event handlers again, and each impression
    /// would be reported twice.
    /// </summary>
    public void InitIronSource(AdsController adsController)
    {
        _adsController = adsController;
        _bannerReloadTimeOut = _intertitialsReloadTimeOut = 0;

        var testMode = ConfigController.instance.FinalTestMode;
        if (testMode) Mediation.EnableDebugging();
        // Passed on before the units start, so they start with the player's choice already given.
        PassOnConsent();
        Mediation.CheckSetup();
        Note($"Init FinalTestMode = {testMode}");
        IsBannerLoaded = false;
        // Subscribed before the first StartUnit, so that the start cannot be missed.
        Mediation.Started += OnStarted;

        StartUnit("InitBanner", "banner");
        Mediation.Banner.Listener = this;

        StartUnit("InitIntertitials", "interstitial");
        Mediation.Interstitial.Listener = this;

        StartUnit("InitRewarded", "rewardedvideo");
        Mediation.WatchNetwork();
        Mediation.Rewarded.Listener = this;

        Mediation.ImpressionCounted += ReportRevenue;
    }

    protected override void OnAppPause(bool paused) => Mediation.NotePause(paused);

    static void Note(string line) => Log.Info("[IRON_SOURCE] " + line);

    /// <summary>
    /// Starting from 0, failures in a row give 5, 10, 15, 20, 25 and 30 seconds, and then stay at
    /// 30. A successful load sets the delay back to 0.
    /// </summary>
    static float Longer(float retryDelay) => retryDelay < LongestRetry ? retryDelay + RetryStep : retryDelay;

    static void TellUnavailable() => Toast.instance.ShowMessage("Ad unavailable", 1.5f);

    static void PassOnConsent()
    {
        var consent = CUtils.GetGDPRConsent();
        // Anything but 0 or 1 counts as no answer, and the service is then told nothing, rather
        // than a refusal.
        if (consent is not (0 or 1))
        {
            Note("setConsent not set region ko phai EU");
            return;
        }
        Mediation.GiveConsent(consent == 1);
        Note(consent == 1 ? "setConsent true" : "setConsent false");
    }

    static void StartUnit(string logLine, string unit)
    {
        Note(logLine);
        Mediation.StartUnit(ConstIronSource.APP_KEY, unit);
    }

    static void ReportRevenue(AdImpression? impression)
    {
        // Also catches a null impression, so the calls below always get one with a network name.
        if (string.IsNullOrEmpty(impression?.Network)) return;
        Singleton<FirebaseAnalyticsController>.Current?.SendRevenueAds(impression);
        Singleton<GameAnalyticsController>.Current?.SendEventAF(impression);
    }

    void OnStarted()
    {
        Note("SdkInitializationCompletedEvent");
        if (_isInitDone) return;

        Note("RequestAds");
        Facade.RequestAds();
        _isInitDone = true;
    }
}
