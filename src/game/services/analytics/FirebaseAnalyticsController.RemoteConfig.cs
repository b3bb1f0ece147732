namespace Trickbox.Game;

// The remote switches. They keep their defaults until the service has been read, which happens once a run.
public sealed partial class FirebaseAnalyticsController
{
    // Tracking is left out on purpose: once the service is read, it is on only if the service says so.
    static readonly Dictionary<string, bool> ServiceDefaults = new()
    {
        [KeyFirebase.IS_START_INTER_LV1] = true,
        [KeyFirebase.IS_REMOTE_LV57] = false,
        [KeyFirebase.IS_REMOTE_LV52] = false,
        [KeyFirebase.IS_REMOTE_LV54] = false,
        [KeyFirebase.IS_REMOTE_HAPPY_RW] = false,
        [KeyFirebase.ENABLE_AB_TEST] = true,
    };

    public delegate void RemoteConfigDone();

    /// <summary>Never raised in a run without the analytics service.</summary>
    public event RemoteConfigDone? onInitRemoteConfigDone;

    public bool InitRemoteConfigDone { get; private set; }

    /// <summary>Interstitials begin after the first level, and not after the second.</summary>
    public bool IsStartInterLevel1 { get; set; } = true;

    /// <summary>Development level 52 uses its second template.</summary>
    public bool IsRemoteLevel52 { get; set; }

    public bool IsRemoteLevel54 { get; set; }
    public bool IsRemoteLevel57 { get; set; }
    public bool IsRemoteHappyReward { get; set; }
    public bool EnableABTest { get; set; }
    public bool ActiveTrackingEvent { get; set; } = true;

    static IRemoteConfig Remote => Outside.Services.RemoteConfig;

    public void InitDefaultConfigAds()
    {
        IsStartInterLevel1 = EnableABTest = ActiveTrackingEvent = true;
        IsRemoteLevel57 = IsRemoteLevel52 = IsRemoteLevel54 = IsRemoteHappyReward = false;
    }

    public void InitRemoteConfig()
    {
        InitRemoteConfigDone = false;
        Remote.UseDefaults(ServiceDefaults, () => Remote.Refresh(FetchComplete));
    }

    public void FetchComplete()
    {
        try
        {
            Remote.Refresh();
            ReadSwitches();
        }
        catch (Exception e) when (e is FormatException or InvalidOperationException)
        {
            Log.Info("[FIREBASE Remote config] not try get remote: " + e.Message);
        }
        InitRemoteConfigDone = true;
        onInitRemoteConfigDone?.Invoke();
    }

    void ReadSwitches()
    {
        IsStartInterLevel1 = Remote.ReadFlag(KeyFirebase.IS_START_INTER_LV1);
        IsRemoteLevel57 = Remote.ReadFlag(KeyFirebase.IS_REMOTE_LV57);
        IsRemoteLevel52 = Remote.ReadFlag(KeyFirebase.IS_REMOTE_LV52);
        IsRemoteLevel54 = Remote.ReadFlag(KeyFirebase.IS_REMOTE_LV54);
        IsRemoteHappyReward = Remote.ReadFlag(KeyFirebase.IS_REMOTE_HAPPY_RW);
        EnableABTest = Remote.ReadFlag(KeyFirebase.ENABLE_AB_TEST);
        ActiveTrackingEvent = Remote.ReadFlag(KeyFirebase.ACTIVE_TRACKING_EVENT);
        Log.Info(
            $"[FIREBASE Remote config] Fetching data done _isStartInterLevel1 = {IsStartInterLevel1}" +
            $" | _isRemoteLevel57 = {IsRemoteLevel57} | _isRemoteLevel52 = {IsRemoteLevel52}" +
            $" | _isRemoteLevel54 = {IsRemoteLevel54} | _enableABTest = {EnableABTest}" +
            $" | _activeTrackingEvent = {ActiveTrackingEvent}");
    }
}
