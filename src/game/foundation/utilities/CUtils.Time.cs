/*
 * Keeps one time stamp per action name in CPlayerPrefs and tells how long ago it was, next to
 * install dates and date texts. IsActionAvailable is the gate: after acting, the caller has to
 * call SetActionTime, as ShowInterstitialAd does, or the wait doesn't restart. Timers and day
 * counts use local time, while GetTimeFirstOpen stores UTC.
 */
using System.Globalization;

namespace Trickbox.Game;

// Action timers and dates, on the device's clock.
public static partial class CUtils
{
    const string FirstOpenKey = "time_first_open";

    /// <summary>
    /// Subtraction ignores the DateTime kind, so at UTC+2 this is 7200 seconds ahead of Unix time.
    /// </summary>
    static TimeSpan SinceEpoch => Clock.Now - DateTime.UnixEpoch;

    /// <summary>Local seconds since 1970.</summary>
    public static double GetCurrentTime() => SinceEpoch.TotalSeconds;
    public static double GetCurrentTimeInDays() => SinceEpoch.TotalDays;
    public static double GetCurrentTimeInMills() => SinceEpoch.TotalMilliseconds;

    public static bool HasActionTime(string action) => CPlayerPrefs.HasKey(ActionKey(action));
    public static void SetActionTime(string action) => SetActionTime(action, GetCurrentTime());
    public static void SetActionTime(string action, double time) => CPlayerPrefs.SetDouble(ActionKey(action), time);
    public static double GetActionTime(string action) => CPlayerPrefs.GetDouble(ActionKey(action));

    /// <summary>Seconds since the action last happened; 0 when it never has.</summary>
    public static double GetActionDeltaTime(string action) =>
        GetActionTime(action) is var last and not 0 ? GetCurrentTime() - last : 0;

    /// <summary>Whether <paramref name="time"/> whole seconds have passed since the action last happened.</summary>
    public static bool IsActionAvailable(string action, int time, bool availableFirstTime = true)
    {
        // 59.9 seconds count as 59 and fail a wait of 60. A clock set back shortens the span or
        // makes it negative, which delays the action.
        if (HasActionTime(action)) return Math.Truncate(GetCurrentTime() - GetActionTime(action)) >= time;
        // Starts the wait at this first question; without a stored time the answer would stay
        // false.
        if (!availableFirstTime) SetActionTime(action);
        return availableFirstTime;
    }

    /// <summary>Midnights passed since the install.</summary>
    public static int GetDaysPlay()
    {
        if (GetDateInstallAppLocal() == 0) SetDateInstallAppLocal(Clock.Now.Ticks);
        // Dates are compared without their hours: installed at 23:50 and asked at 00:10 gives 1.
        // Max covers a clock set back before the install day.
        return Math.Max(0, (Clock.Now.Date - new DateTime(GetDateInstallAppLocal()).Date).Days);
    }

    public static string GetTimeFirstOpen()
    {
        if (CPlayerPrefs.GetString(FirstOpenKey).Length == 0)
            CPlayerPrefs.SetString(FirstOpenKey, ConvertDateTimeFunnel(Clock.UtcNow));
        return CPlayerPrefs.GetString(FirstOpenKey);
    }

    public static string ConvertDateTimeToString(DateTime now) =>
        string.Join('|', now.Year, now.Month, now.Day, now.Hour, now.Minute, now.Second);

    /// <summary>Reads what <see cref="ConvertDateTimeToString"/> wrote; a text of another shape stands for now.</summary>
    public static DateTime ConvertStringToDateTime(string time)
    {
        if (time.Split('|').Length != 6) return Clock.Now;
        var parts = BuildListFromString<int>(time, '|');
        return new DateTime(parts[0], parts[1], parts[2], parts[3], parts[4], parts[5]);
    }

    public static string ConvertDateTimeFunnel(DateTime dateTime) =>
        $"{dateTime.Year}-{dateTime.Month}-{dateTime.Day} {dateTime.Hour}:{dateTime.Minute}:{dateTime.Second}";

    /// <summary>
    /// The invariant culture keeps "/" and ":" as they are; other cultures may put their own
    /// separators there.
    /// </summary>
    public static string ConvertDateTimeFunnelD0(DateTime dateTime) =>
        dateTime.ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture);

    static string ActionKey(string action) => action + "_time";
}
