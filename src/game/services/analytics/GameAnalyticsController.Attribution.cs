/*
 * Links the game to the attribution service: starts it, sends it events and revenue, and stores
 * what it reports about the install. StartAttribution registers this object as the listener, after
 * which the conversion callbacks meet in TakeConversion, where the first to arrive is handled and
 * later ones are dropped. Named events pass through Send, which holds them back in test mode,
 * while SendEventAF goes straight to the service.
 */
using System.Text.Json;

namespace Trickbox.Game;

// The attribution service: its start, its events and what it knows of the install.
public sealed partial class GameAnalyticsController : IConversionListener
{
    /// <summary>Stands in the log for whatever could identify the player; logs get passed around.</summary>
    const string Masked = "***";

    /// <summary>
    /// Set by a success or a failure alike, and kept in memory only, so each run takes one answer
    /// afresh.
    /// </summary>
    bool _conversionDataReceived;

    static IAttribution Attribution => Outside.Services.Attribution;

    public string GetAfUserId()
    {
        // The service is asked only while no id is stored; after that the stored one is returned.
        // InitUserInfor takes an empty stored id as one sign of a new player, so it has to run
        // before the first call here.
        if (CUtils.GetAfUserId().Length == 0) CUtils.SetAfUserId(Attribution.Id);
        return CUtils.GetAfUserId();
    }

    public void SendLevelStart(int level) => Send("level_start", ("level", $"{level}"));
    /// <summary>
    /// The cast cuts off the fraction, so a time of 12.9 is sent as "12".
    /// </summary>
    public void SendLevelWin(int level, double time) => Send("level_win", ("level", $"{level}"), ("time", $"{(long)time}"));
    public void SendLevelLose(int level) => Send("level_lose", ("level", $"{level}"));
    public void SendDay2Login() => Send("day_2_login");
    public void SendRewardReach3Show() => Send("rv_reach_3_show");
    public void SendInterReach6Show() => Send("inter_reach_6_show");
    public void SendHintReach2Show() => Send("hint_reach_2_show");
    public void SendPictureReach2Show() => Send("picture_reach_2_show");
    public void SendWin7LevelShow() => Send("win_7_level_show");
    public void SendEventInter_3() => Send("inter_3");
    public void SendEventPicture_First() => Send("picture_first");

    public void SendInterShow(int level, string placement) =>
        LogAndSend("af_interstitial_video_show", ("level", $"{level}"), ("placement", placement));

    public void SendInterstitialImpression() => LogAndSend("af_ad_view_interstitial");
    public void SendRewardedImpression() => LogAndSend("af_ad_view_rewarded");

    /// <summary>The revenue of one impression, which is reported in test mode too.</summary>
    public void SendEventAF(AdImpression impression) => Attribution.SendRevenue(
        impression.Network ?? "", FirebaseAnalyticsController.AdPlatform, impression.Revenue, "USD",
        ("country", impression.Country), ("ad_unit", impression.Unit), ("ad_type", impression.InstanceName),
        ("placement", impression.Placement), ("ecpm_payload", impression.EncryptedCpm));

    public void onConversionDataSuccess(string conversionData) =>
        TakeConversion("didReceiveConversionData", Masked, conversionData);

    public void onConversionDataFail(string reason) => TakeConversion("didReceiveConversionDataWithError", reason, reason);
    public void onAppOpenAttribution(string attributionData) { }
    public void onAppOpenAttributionFailure(string reason) { }

    static void Send(string eventName, params IReadOnlyList<EventValue> values)
    {
        if (!ConfigController.instance.FinalTestMode) Attribution.Send(eventName, values);
    }

    static void LogAndSend(string eventName, params IReadOnlyList<EventValue> values)
    {
        // Logged ahead of the test-mode check in Send, so the line also appears when nothing is
        // sent.
        Log.Info("[QD] Send " + eventName);
        Send(eventName, values);
    }

    static void OnConversionDataReceived(string data)
    {
        // There are three outcomes: a record is serialized again and stored, an error is logged
        // with the data masked, and a null record without an error is passed over silently.
        if (JsonRecord.Read<ConversionData>(data, out var error) is { } record)
        {
            CUtils.SetConversionData(JsonSerializer.Serialize(record));
            Log.Info("[QD] OnConversionDataReceived: " + Masked);
        }
        else if (error is not null)
        {
            Log.Info($"[QD] OnConversionDataReceived null-> data: {Masked} - error: {error}");
        }
    }

    static void KeepSearchAdsRecord(ASA.ASARespone? record)
    {
        // No answer leaves any record stored earlier as it is.
        if (record is null) return;
        var text = JsonSerializer.Serialize(record);
        CUtils.SetSearchAdsAttribution(text);
        Log.Info("[QD] SearchAdsAttribution: " + text);
    }

    void StartAttribution()
    {
        Attribution.SetDebugging(ConfigController.instance.FinalTestMode);
        Attribution.Start(GameSettings.Current.AttributionKey, GameSettings.Current.StoreAppId, this);
        Attribution.EnableRevenue();
        ASA.SearchAdsAttribution.Instance?.RequestAdsAtribution(KeepSearchAdsRecord);
        Log.Info("[QD] Attribution id: " + Masked);
    }

    /// <summary>
    /// The log text and the data are separate arguments so that a success can note the mask while
    /// the real payload is still parsed.
    /// </summary>
    void TakeConversion(string topic, string forTheLog, string data)
    {
        if (_conversionDataReceived) return;
        Attribution.Note(topic, forTheLog);
        OnConversionDataReceived(data);
        _conversionDataReceived = true;
    }
}
