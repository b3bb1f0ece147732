/*
 * Checks how days, sessions and streaks are counted from a clock that moves only when told to. The
 * constructor performs the first run of the game, and StayAway then pauses, moves the clock and
 * resumes, after which the tests read the counters from Prefs. One test apart from these checks
 * when the picture dialog is due.
 */
namespace Trickbox.Tests;

public class DayCountTests
{
    /// <summary>
    /// Just under ten minutes before midnight, so a break of half an hour already ends on the next
    /// day.
    /// </summary>
    readonly ManualClock clock = new() { Now = new DateTime(2024, 3, 7, 23, 50, 5) };
    readonly World world;
    readonly DialogControllerNew days;

    public DayCountTests()
    {
        world = new World(new Host { Clock = clock });
        days = new Node("days").Add(new DialogControllerNew());
        days.InitDataStart();
    }

    [Fact]
    public void The_first_run_counts_as_a_day_and_sets_the_back_home_time()
    {
        Assert.Equal((1, 1, 1), (Prefs.TotalSession, Prefs.DayActive, Prefs.NumberDayInArow));
        Assert.Equal(("2024|3|7", "2024|3|8|0|20|5"), (CUtils.GetDateTime(), CUtils.GetDateTimeBackHome()));
        // The time is set 30 minutes ahead: 23:50:05 becomes 0:20:05 on the 8th. It is not reached
        // now, but is after exactly that long.
        Assert.False(days.CheckTimeBackHome(0));

        clock.Advance(TimeSpan.FromMinutes(30));
        Assert.True(days.CheckTimeBackHome(0));
    }

    [Theory]
    [InlineData(new[] { 0 }, 1, 1)]
    [InlineData(new[] { -1 }, 1, 1)]
    [InlineData(new[] { 1, 1, 1, 1, 1 }, 6, 6)]
    [InlineData(new[] { 1, 1, 1, 1, 1, 1 }, 0, 7)]
    [InlineData(new[] { 1, 1, 2 }, 1, 4)]
    public void The_streak_runs_on_consecutive_days_and_restarts_after_a_gap(int[] gaps, int streak, int activeDays)
    {
        // Set beforehand to show that a new day clears it, while a gap of 0 or -1 days leaves it
        // alone.
        Prefs.IsCollectedDailyReward = 1;
        foreach (var gap in gaps) StayAway(TimeSpan.FromDays(gap));

        // Five daily returns bring the streak from 1 to 6, and a sixth puts it at 0. A gap of two
        // days restarts it at 1, while the active days keep adding up: 1, 1, 2 gives 4.
        Assert.Equal((streak, activeDays), (Prefs.NumberDayInArow, Prefs.DayActive));
        Assert.Equal(activeDays > 1 ? 0 : 1, Prefs.IsCollectedDailyReward);
    }

    [Theory]
    [InlineData(1800, 1)]
    [InlineData(1801, 2)]
    public void Only_a_break_of_over_half_an_hour_counts_as_playing_anew(int seconds, int timesPlayed)
    {
        StayAway(TimeSpan.FromSeconds(seconds));

        Assert.Equal(timesPlayed, Prefs.TotalSession);
        // The day counts in both rows, since even 1800 seconds lead past midnight. Only the
        // session depends on the extra second.
        Assert.Equal(2, Prefs.DayActive);
    }

    [Theory]
    [InlineData("2024|3")]
    [InlineData("2024|x|1")]
    [InlineData("2024|13|1")]
    public void An_unreadable_day_is_no_new_day(string stored)
    {
        CUtils.SetDateTime(stored);

        Assert.Equal(TypeNewDay.OLD_DAY, days.CheckForNewDay(1));
    }

    [Theory]
    [InlineData(0, 8, 1, false)]
    [InlineData(0, 9, 1, true)]
    [InlineData(0, 9, 2, true)]
    [InlineData(0, 12, 0, false)]
    [InlineData(9, 0, 10, false)]
    public void The_picture_dialog_is_due_one_or_two_pieces_before_the_end(int picture, int earned, int pending, bool due)
    {
        (Prefs.CurrentIdPicture, Prefs.NumHavePeace) = (picture, pending);
        for (var piece = 0; piece < earned; piece++) CUtils.SetLstEarnedPeaces(picture, piece);

        // Earned and pending pieces count together: 8 + 1 = 9 is too early, while 9 + 1 = 10 and 9
        // + 2 = 11 are due. Picture 9 is not due although its sum is 10 as well.
        Assert.Equal(due, days.IsShowDialogPeace());
    }

    void StayAway(TimeSpan span)
    {
        // The clock moves between pause and resume, so that the game finds the whole gap when it
        // comes back.
        world.Pause();
        clock.Advance(span);
        world.Resume();
    }
}
