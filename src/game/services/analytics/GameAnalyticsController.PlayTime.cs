namespace Trickbox.Game;

// The running totals of the time the game is in use.
public sealed partial class GameAnalyticsController
{
    static readonly TimeSpan FirstWeek = TimeSpan.FromDays(7);
    static readonly TimeSpan BackHomeGrace = TimeSpan.FromMinutes(2);

    /// <summary>When the foreground stretch that is still to be counted began; none in the background.</summary>
    DateTime? _timeStart;

    DateTime? _dateTimeDuration;

    protected override void OnAppPause(bool paused)
    {
        Log.Info($"OnApplicationPause: {paused}");
        if (paused) CountForegroundTime();
        else _timeStart = Clock.Now;
    }

    protected override void OnAppQuit()
    {
        CountForegroundTime();
        CUtils.SetTotalDurationTimeByLevel(CUtils.GetTotalDurationTimeByLevel() + TakeSeconds(ref _dateTimeDuration));
        CUtils.SetDateTimeBackHome(CUtils.ConvertDateTimeToString(Clock.Now + BackHomeGrace));
    }

    protected override void OnDestroy() => CountForegroundTime();

    /// <summary>The whole seconds since a moment, which is forgotten so that they cannot be counted twice.</summary>
    static int TakeSeconds(ref DateTime? since)
    {
        var seconds = (int)(Clock.Now - (since ?? Clock.Now)).TotalSeconds;
        since = null;
        return Math.Max(0, seconds);
    }

    void CountForegroundTime()
    {
        var seconds = TakeSeconds(ref _timeStart);
        if (seconds == 0) return;
        CUtils.SetTotalSessionTime(CUtils.GetTotalSessionTime() + seconds);

        var sinceInstall = TimeSpan.FromTicks(Clock.Now.Ticks - CUtils.GetDateInstallAppLocal());
        if (sinceInstall > TimeSpan.Zero && sinceInstall < FirstWeek)
            CUtils.SetTotalSessionDuration3Day(CUtils.GetTotalSessionDuration3Day() + seconds);
    }
}
