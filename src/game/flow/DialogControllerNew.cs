/*
 * Keeps the play calendar in prefs: the last counted day, the streak, the sessions and the moment
 * when the back-home time runs out. InitDataStart must run first; it counts a session and checks
 * the day, and until then OnAppPause does nothing. After that each pause and return stores a later
 * back-home moment, and a return goes through WelcomeBack, which may count another session or day.
 * CheckForNewDay and StartDay both count a day by storing it and calling ResetParametersForNewDay.
 */
using System.Globalization;

namespace Trickbox.Game;

/// <summary>Counts the times and the days that the game is played, and knows when the picture dialog is due.</summary>
public sealed class DialogControllerNew : FirstOfKind<DialogControllerNew>
{
    const string NoDay = "t";
    const string NoBackHomeTime = "timeBack";
    const string DayFormat = "yyyy|M|d";
    const string MomentFormat = "yyyy|M|d|H|m|s";
    const int DaysInStreak = 7;

    static readonly TimeSpan LongBreak = TimeSpan.FromSeconds(Const.TIME_SPACING_SESSION);
    static readonly TimeSpan BackHomeDelay = TimeSpan.FromMinutes(Const.TIME_NEXT_BACK_HOME);

    public DateTime timeNextBackHome;

    bool _isInit;
    DateTime _timePause;

    public static DialogControllerNew _instance => Singleton<DialogControllerNew>.Required;

    public static string ConvertTimeToString(DateTime time) => time.ToString(DayFormat, CultureInfo.InvariantCulture);
    public static string ConvertTimeShowInterOrBackHomeToString(DateTime time) =>
        time.ToString(MomentFormat, CultureInfo.InvariantCulture);
    /// <summary>
    /// Gives the parts as text, not a DateTime: three for a stored day, six for a stored moment.
    /// </summary>
    public static string[] ConvertStringToTime(string time) => time.Split('|');

    public void InitDataStart()
    {
        timeNextBackHome = Clock.Now + BackHomeDelay;
        if (CUtils.GetDateTimeBackHome() == NoBackHomeTime)
        {
            StoreBackHomeTime();
            Log.Info("INIT DATA TIME BACK HOME DEFAUL " + CUtils.GetDateTimeBackHome());
        }

        ResetParametersForNewSession();
        CheckForNewDay(1);
        _isInit = true;
    }

    public TypeNewDay CheckForNewDay(float periodDay)
    {
        var result = CompareWithLastDay(periodDay);
        if (result != TypeNewDay.OLD_DAY)
        {
            CUtils.SetDateTime(ConvertTimeToString(Clock.Now));
            ResetParametersForNewDay();
        }

        Log.Info(result.ToString());
        return result;
    }

    /// <summary>Counts a day that may be a moment away yet, and stores it so that it is not counted again.</summary>
    public void StartDay(DateTime day)
    {
        // A stored text that does not parse gives null, and null >= day is false, so the day is
        // then counted. Stored days parse to midnight, so pass a day without a time of day.
        if (Parse(CUtils.GetDateTime(), DayFormat) >= day) return;
        CUtils.SetDateTime(ConvertTimeToString(day));
        ResetParametersForNewDay();
    }

    public void ResetParametersForNewDay()
    {
        Prefs.IsCollectedDailyReward = 0;
        // The streak runs from 0 to 6: 5 becomes 6, but 6 would become 7, so it starts over at 0.
        Prefs.NumberDayInArow = Prefs.NumberDayInArow + 1 is var streak and < DaysInStreak ? streak : 0;
        Prefs.DayActive++;
    }

    public void ResetParametersForNewSession() => Prefs.TotalSession++;

    public bool CheckTimeBackHome(int deltaMinute)
    {
        var stored = CUtils.GetDateTimeBackHome();
        // The stored moment wins over the field; a text that does not parse leaves the field as it
        // was.
        if (stored == NoBackHomeTime) timeNextBackHome = StoreBackHomeTime();
        else if (Parse(stored, MomentFormat) is { } time) timeNextBackHome = time;

        var minutesLeft = (timeNextBackHome - Clock.Now).TotalMinutes;
        Log.Info($"TIME DURATE BACK HOME {minutesLeft}");
        return minutesLeft <= 0;
    }

    /// <summary>Whether the pieces in hand would leave the current picture just one or two short.</summary>
    public bool IsShowDialogPeace() =>
        Prefs.CurrentIdPicture < Const.numPicture
        && Const.numPeaces - GetCountPeaceUnlock(Prefs.CurrentIdPicture) - Prefs.NumHavePeace is 1 or 2;

    public bool CheckFullPeace(int idPicture) => GetCountPeaceUnlock(idPicture) == Const.numPeaces;
    public int GetCountPeaceUnlock(int idPicture) => CUtils.GetLstPeacesById(idPicture).Count;

    protected override void OnKept() => _timePause = Clock.Now;

    protected override void OnAppPause(bool paused)
    {
        if (!_isInit) return;
        if (paused) _timePause = Clock.Now;
        else WelcomeBack();

        StoreBackHomeTime();
        CPlayerPrefs.Save();
    }

    static DateTime? Parse(string text, string format) =>
        DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;

    static DateTime StoreBackHomeTime()
    {
        var time = Clock.Now + BackHomeDelay;
        CUtils.SetDateTimeBackHome(ConvertTimeShowInterOrBackHomeToString(time));
        return time;
    }

    /// <summary>
    /// Besides comparing, it clears the streak after a gap. With the 5th stored and the 8th today,
    /// days is 3, the streak drops to 0 and CheckForNewDay then raises it to 1. A stored day that
    /// is still ahead gives a negative count, which is OLD_DAY for a period of 1.
    /// </summary>
    static TypeNewDay CompareWithLastDay(float periodDay)
    {
        var stored = CUtils.GetDateTime();
        if (stored == NoDay) return TypeNewDay.FIRST_COME;
        if (Parse(stored, DayFormat) is not { } lastDay) return TypeNewDay.OLD_DAY;

        var days = (Clock.Now.Date - lastDay).Days;
        if (days > 1) Prefs.NumberDayInArow = 0;
        return days > 1 || days >= periodDay ? TypeNewDay.NEW_DAY : TypeNewDay.OLD_DAY;
    }

    void WelcomeBack()
    {
        if (Clock.Now - _timePause > LongBreak) ResetParametersForNewSession();
        // The day count is read before CheckForNewDay can change the prefs, so both reports carry
        // the value from before that check.
        var (analytics, days) = (Singleton<FirebaseAnalyticsController>.Current, CUtils.GetDaysPlay());
        if (CheckForNewDay(1) == TypeNewDay.NEW_DAY) analytics?.SetUserDaysPlayingProperty(days);
        if (days > 0) analytics?.SendDay2Login();
    }
}
