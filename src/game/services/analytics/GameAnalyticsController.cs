/*
 * Brings up the game's services when the component begins, and records the install date and
 * version. OnCreate publishes the instance that other classes reach through the static property,
 * and OnBegin then runs the start-up steps, whose order carries dependencies.
 */
using System.Reflection;

namespace Trickbox.Game;

/// <summary>
/// Starts the game's services in their order and notes who the player is. Attribution and the time totals have a file each.
/// </summary>
public sealed partial class GameAnalyticsController : Component
{
    public static GameAnalyticsController instance => Singleton<GameAnalyticsController>.Required;

    public static string AppVersion { get; } = typeof(GameAnalyticsController).Assembly
        .GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    protected override void OnCreate() => Singleton<GameAnalyticsController>.Current = this;

    protected override void OnBegin()
    {
        DialogControllerNew._instance.InitDataStart();
        // Must come before the analytics set-up, which may store an attribution id and so make a
        // new player look like an old one. It also stores the version that the last step compares.
        InitUserInfor();
        FirebaseAnalyticsController.Instance.Init();
        StartAttribution();
        AdsController.instance.InitAds();
        // Both totals start together, but a pause ends _timeStart while _dateTimeDuration runs on
        // until the game quits.
        _timeStart = _dateTimeDuration = Clock.Now;
        UserDetectController.Instance.GetCountry();
        CUtils.CheckClearDataOld();
        FirebaseAnalyticsController.Instance.CheckVersionActiveTrackingEvent();
    }

    static void InitUserInfor()
    {
        // Early versions stored the attribution id but no first-play flag.
        var isNewUser = !CUtils.IsFirstPlay() && CUtils.GetAfUserId().Length == 0;
        // Has to follow the test above, which reads this same flag.
        CUtils.SetFirstPlay(true);
        Log.Info($"Infor IsNewUser: {isNewUser}");
        if (isNewUser)
        {
            CUtils.SetDateInstallApp(Clock.UtcNow.Ticks);
            CUtils.SetDateInstallAppLocal(Clock.Now.Ticks);
            Prefs.IsSendEventInter_3 = Prefs.IsSendEventPicture_First = false;
        }

        if (string.IsNullOrWhiteSpace(CUtils.GetVersionInstallApp())) CUtils.SetVersionInstallApp(AppVersion);
        Log.Info("Infor SetVersionInstallApp: " + CUtils.GetVersionInstallApp());
        Log.Info("Infor current version: " + AppVersion);
    }
}
