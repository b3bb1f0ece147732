namespace Trickbox.Game;

/// <summary>
/// The game's side of the analytics service. This file sets it up and guards what is sent; the events, the tracking events and
/// the remote switches have a file each.
/// </summary>
public sealed partial class FirebaseAnalyticsController : FirstOfKind<FirebaseAnalyticsController>
{
    const string NotInit = " -> error: not init";
    static readonly TimeSpan SessionTimeOut = TimeSpan.FromMinutes(30);

    bool firebaseInitialized;

    public static FirebaseAnalyticsController Instance => Singleton<FirebaseAnalyticsController>.Required;

    static IAnalytics Service => Outside.Services.Analytics;

    /// <summary>Most events also go to the attribution service, under the same name.</summary>
    static GameAnalyticsController Twin => GameAnalyticsController.instance;

    /// <summary>If the service turns out to be unavailable, the whole run goes without it.</summary>
    public void Init()
    {
        InitDefaultConfigAds();
        Service.CheckAvailability(dependencyStatus =>
        {
            if (dependencyStatus != DependencyStatus.Available)
            {
                Log.Info($"Could not resolve all Firebase dependencies: {dependencyStatus}");
                return;
            }
            SetUpService();
            InitRemoteConfig();
        });
    }

    public void SendEvent(string eventName, params IReadOnlyList<EventValue> parameters)
    {
        if (!MaySend($"[FIREBASE] Send event {eventName} error: not init", "[FIREBASE] Test send event success: " + eventName))
            return;
        Service.Send(eventName, parameters);
        Log.Info("[FIREBASE] Send event success: " + eventName);
    }

    public void SetUserDaysPlayingProperty(int days) => SetProperty("days_playing", days, "SetUserDaysPlayingProperty", "days");

    public void SetUserLevelReachProperty(int level) => SetProperty("level_reach", level, "SetUserLevelReachProperty", "level");

    static bool IsLive(string testModeLine)
    {
        var testMode = ConfigController.instance.FinalTestMode;
        if (testMode) Log.Info(testModeLine);
        return !testMode;
    }

    bool IsSetUp(string notSetUpLine)
    {
        if (!firebaseInitialized) Log.Info(notSetUpLine);
        return firebaseInitialized;
    }

    /// <summary>Nothing goes out before the set-up or in test mode; the matching line is logged instead.</summary>
    bool MaySend(string notSetUpLine, string testModeLine) => IsSetUp(notSetUpLine) && IsLive(testModeLine);

    void SetProperty(string property, int value, string operation, string label)
    {
        if (MaySend($"[FIREBASE] {operation} {label} = {value}{NotInit}", $"[FIREBASE] Test send {operation}: {label} = {value}"))
            Service.Describe(property, $"{value}");
    }

    void SetUpService()
    {
        Log.Info("[FIRE_BASE] Enabling data collection.");
        Service.EnableCollection();
        Service.Identify(Twin.GetAfUserId());
        Log.Info("[FIRE_BASE] Set user properties.");
        Service.Describe("sign_up_method", "Google");
        Service.EndSessionsAfter(SessionTimeOut);
        firebaseInitialized = true;

        Log.Info("[FIRE_BASE] Logging a login event.");
        Service.Send("login");
        var days = CUtils.GetDaysPlay();
        SetUserDaysPlayingProperty(days);
        if (days > 0) SendDay2Login();
    }
}
