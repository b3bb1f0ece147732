namespace Trickbox.Game;

// Events of levels and ads, and the milestones that go out once per install.
public sealed partial class FirebaseAnalyticsController
{
    /// <summary>The name under which the reports know the mediation service.</summary>
    internal const string AdPlatform = "iron_source";

    /// <summary>Sent once for the newest level until it is won or skipped, and at every load of an older one.</summary>
    public void SendLevelStart(int level)
    {
        if (!IsSetUp($"[FIREBASE] SendLevelStart level = {level}{NotInit}")) return;
        if (!IsReplay)
        {
            if (CUtils.GetSendStartLevel())
            {
                Log.Info("[FIREBASE] SendLevelStart cancel by done");
                return;
            }
            CUtils.SetSendStartLevel(true);
        }

        EventValue[] values = [("level", level), ("replay", IsReplay)];
        var line = "event_name = level_start: " + string.Join(' ', values);
        if (!IsLive("[Event FB] test " + line)) return;
        Service.Send("level_start", values);
        Log.Info("[Event FB] " + line);
        Twin.SendLevelStart(level);
    }

    /// <param name="time">Seconds played.</param>
    public void SendLevelWin(int level, double time, bool hint, bool skip)
    {
        EventValue[] how = [("replay", IsReplay), ("hint", hint), ("skip", skip)];
        var line = $"[Event FB] event_name = level_win : level = {level} {string.Join(' ', how)}";
        if (!MaySend($"[FIREBASE] SendLevelWin level = {level}{NotInit}", line)) return;
        Service.Send("level_win", [("level", level), .. how]);
        Log.Info(line);
        Twin.SendLevelWin(level, time);
    }

    public void SendLevelLose(int level)
    {
        var notSetUp = $"[FIREBASE] SendLevelLose level = {level}{NotInit}";
        if (!MaySend(notSetUp, $"[FIREBASE] Test send SendLevelLose: level = {level}")) return;
        Twin.SendLevelLose(level);
        Service.Send("level_lose", ("level", level));
        Log.Info($"[FIREBASE] Send SendLevelLose: level = {level}");
    }

    public void SendInterShow(int level, string placement)
    {
        var notSetUp = $"[FIREBASE] SendLevelInter level = {level} | SendPlacementInter placement = {placement}{NotInit}";
        var testMode = $"[FIREBASE] Test send SendLevelInter: level = {level} | SendPlacementInter: placement = {placement}";
        if (MaySend(notSetUp, testMode)) Service.Send("Interstitial_show", ("level", level), ("placement", placement));
    }

    /// <summary>Revenue is never held back, not before the set-up and not in test mode.</summary>
    public void SendRevenueAds(AdImpression impression)
    {
        Service.Send(
            "ad_Impression_ironsource",
            ("ad_platform", AdPlatform), ("ad_source", impression.Network ?? ""), ("ad_unit_name", impression.Unit),
            ("currency", "USD"), ("value", impression.Revenue), ("placement", impression.Placement),
            ("country_code", impression.Country), ("ad_format", impression.InstanceName));
        Log.Info($"[FIREBASE] SendRevenueAds: adNetwork = {impression.Network} revenue: {impression.Revenue}");
    }

    public void SendDay2Login() => SendOnce("day_2_login", "SendDay2Login", Twin.SendDay2Login, notSetUpPrefix: "Send ");
    public void SendRewardReach3Show() => SendOnce("rv_reach_3_show", "SendRewardReach3Show", Twin.SendRewardReach3Show);
    public void SendInterReach6Show() => SendOnce("inter_reach_6_show", "SendInterReach6Show", Twin.SendInterReach6Show);
    public void SendHintReach2Show() => SendOnce("hint_reach_2_show", "SendHintReach2Show", Twin.SendHintReach2Show);
    public void SendPictureReach2Show() => SendOnce("picture_reach_2_show", "SendPictureReach2Show", Twin.SendPictureReach2Show);
    public void SendWin7LevelShow() => SendOnce("win_7_level_show", "SendWin7LevelShow", Twin.SendWin7LevelShow);

    // The callers of these two keep the once-flag and send the twin.
    public void SendEventInter_3() => SendMilestone("inter_3");
    public void SendEventPicture_First() => SendMilestone("picture_first");

    static bool IsReplay => !CUtils.IsLastLevel();

    // The flag is spent even when the guard refuses: a milestone reported late would be a wrong one.
    void SendOnce(string eventName, string onceFlag, Action sendTwin, string notSetUpPrefix = "")
    {
        if (CPlayerPrefs.GetBool(onceFlag)) return;
        CPlayerPrefs.SetBool(onceFlag, true);

        if (!MaySend($"[FIREBASE] {notSetUpPrefix}{eventName}{NotInit}", "[FIREBASE] Test send " + eventName)) return;
        Service.Send(eventName);
        Log.Info("[FIREBASE] send event: " + eventName);
        sendTwin();
    }

    void SendMilestone(string eventName)
    {
        if (!MaySend($"[FIREBASE] {eventName} = false{NotInit}", $"[FIREBASE] Test send {eventName}: Done = ")) return;
        Service.Send(eventName);
        Log.Info($"[FIREBASE] send {eventName}: Done = ");
    }
}
