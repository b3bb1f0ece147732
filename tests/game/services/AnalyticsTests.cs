/*
 * Drives the analytics controller and compares the lines it leaves in two local journals, one for
 * analytics and one for attribution. Most expectations are whole lists, so an extra, missing or
 * reordered event fails as surely as a wrong parameter. Tests that call the controller directly
 * clear the journal first, to drop what starting the game wrote. Switches and gates that matter at
 * the start are set in the before callback of TestGame.At.
 */
using static Trickbox.Tests.ServiceTesting;

namespace Trickbox.Tests;

public class AnalyticsTests
{
    static FirebaseAnalyticsController Analytics => FirebaseAnalyticsController.Instance;

    [Fact]
    public void A_first_run_reports_its_events_in_order()
    {
        var game = new TestGame();
        game.Player.Click("yes");
        game.Win();
        game.ClickThrough("next-with-coins");

        // The order fixes which level each line names: once level_reach is 2, Interstitial_show
        // says level 2, while int_imp after the same ad still says level 1.
        Assert.Equal(
            [
                "property sign_up_method=Google",
                "login",
                "property days_playing=0",
                Impression("banner", "zor_bn_all"),
                "level_start level=1 replay=0",
                "rw_cta level=1 replay=0 ad_plm=zor_rw_endlevel",
                "level_win level=1 replay=0 hint=0 skip=0",
                "property level_reach=2",
                "Interstitial_show level=2 placement=",
                "Monetize_interstitial_success",
                Impression("interstitial", ""),
                "int_imp level=1 replay=0",
                "level_start level=2 replay=0",
            ],
            Local.Journal.Analytics);
        Assert.Equal(
            [
                "level_start level=1",
                "level_win level=1 time=1",
                "af_interstitial_video_show level=2 placement=",
                "af_ad_view_interstitial",
                "level_start level=2",
            ],
            Local.Journal.Attribution.Where(line => !line.Contains("ad_revenue")));
        // One revenue line for the banner and one for the interstitial. They are counted apart
        // because the list above filters them out.
        Assert.Equal(2, Local.Journal.Attribution.Count(line => line.Contains("ad_revenue")));
        Assert.Equal(CUtils.GetAfUserId(), Local.Analytics.UserId);

        static string Impression(string unit, string placement) =>
            $"ad_Impression_ironsource ad_platform=iron_source ad_source=local ad_unit_name={unit} currency=USD value=0 " +
            $"placement={placement} country_code= ad_format=card";
    }

    [Fact]
    public void Tracking_events_carry_their_parameters_in_order()
    {
        TestGame.At(3, unlocked: 5);
        Local.Journal.Clear();

        Analytics.PostEventTapRewardPictureKeepupRW(3, picNo: 1, pcsNo: 7);
        Analytics.PostEventTapRewardHint(3);
        // Leaves no line itself. The two taps before it report replay=1 and the two after it
        // replay=0, though all name level 3.
        EventController.PlayEvent(EventType.LEVELSTORY);
        Analytics.PostEventTapRewardPicturePoolParty(3, pcsNo: 2);
        Analytics.PostEventTapRewardPlayMore(3);
        Analytics.PostEventTrackingImpresstionRW(3, replay: true, "zor_rw_ingame");
        Analytics.PostEventUnlockPicKeepUpReward(3, picNo: 4);
        // With all story levels unlocked the last post adds nothing, so seven posts make six
        // lines.
        CUtils.SetUnlockAllStoryLevel();
        Analytics.PostEventCaughtInTheActShow(3);

        Assert.Equal(
            [
                "tap_rw level=3 pic_no=1 pcs_no=7 replay=1 ad_plm=zor_rw_picture",
                "tap_rw level=3 replay=1 ad_plm=zor_rw_ingame",
                "tap_rw level=3 special_event=caught_in_the_act pcs_no=2 replay=0 ad_plm=zor_rw_pool_party",
                "tap_rw level=3 replay=0 ad_plm=zor_rw_playmore",
                "rw_imp level=3 replay=1 ad_plm=zor_rw_ingame special_event=caught_in_the_act",
                "event_complete level=3 replay=1 special_event=collect_picture pic_no=4",
            ],
            Local.Journal.Analytics);
    }

    /// <summary>
    /// An old install and the remote switch hold back only int_imp, and only analytics ever gets
    /// that one. Test mode and a missing service silence both journals.
    /// </summary>
    [Theory]
    [InlineData("nothing", "level_lose int_imp win_7_level_show", "level_lose win_7_level_show")]
    [InlineData("old install", "level_lose win_7_level_show", "level_lose win_7_level_show")]
    [InlineData("remote switch", "level_lose win_7_level_show", "level_lose win_7_level_show")]
    [InlineData("test mode", "", "")]
    [InlineData("no service", "", "")]
    public void Each_gate_holds_back_its_own_events(string gate, string analytics, string attribution)
    {
        TestGame.At(3, before: _ =>
        {
            if (gate == "old install") CUtils.SetVersionInstallApp("1.3.3");
            if (gate == "remote switch") UseSwitches("and_active_tracking_event=false");
            if (gate == "test mode") ConfigController.instance.FinalTestMode = true;
            if (gate == "no service") Local.Analytics.Status = DependencyStatus.Unavailable;
        });
        Local.Journal.Clear();

        Analytics.SendLevelLose(3);
        Analytics.PostEventTrackingImpresstionInter(3, replay: false);
        Analytics.SendWin7LevelShow();

        // Whether it went out or was held back, a milestone is spent.
        ConfigController.instance.FinalTestMode = false;
        // In the "test mode" row this call finds the gate open again and still adds nothing. In
        // the rows that let the first call through, a repeat would show as a second
        // win_7_level_show.
        Analytics.SendWin7LevelShow();

        Assert.Equal((analytics, attribution), (Names(Local.Journal.Analytics), Names(Local.Journal.Attribution)));

        // Keeps the first word of each line, the event name, so the rows need not repeat the
        // parameters.
        static string Names(IEnumerable<string> lines) => string.Join(' ', lines.Select(line => line.Split(' ')[0]));
    }

    [Fact]
    public void The_newest_level_starts_once_and_an_older_one_at_every_load()
    {
        TestGame.At(3);
        Local.Journal.Clear();

        // The assignment is also the argument, so the current level is already changed when the
        // call runs. Four calls make three lines: the repeat of level 3 is dropped, the repeat of
        // level 2 is not.
        foreach (var level in new[] { 3, 3, 2, 2 }) Analytics.SendLevelStart(Prefs.currentLevel = level);

        Assert.Equal(
            ["level_start level=3 replay=0", "level_start level=2 replay=1", "level_start level=2 replay=1"],
            Local.Journal.Analytics);
    }

    [Fact]
    public void The_second_day_is_reported_once()
    {
        var game = TestGame.At(3);

        // The returns fall 1, 25 and 49 hours after the start. The first adds no line of its own,
        // the second raises the count to 1 and brings day_2_login, and the third raises it to 2
        // without another login event.
        foreach (var hours in new[] { 1, 24, 24 }) game.MinimiseAndRestore(TimeSpan.FromHours(hours));

        Assert.Equal(
            ["property days_playing=0", "property days_playing=1", "day_2_login", "property days_playing=2"],
            Local.Journal.Analytics.Where(line => line.Contains("day")));
    }

    [Fact]
    public void An_unreadable_remote_switch_keeps_the_later_ones_as_they_were()
    {
        // The settings refuse such a value at the start, so it is handed to the remote configuration past them.
        var switches = new Dictionary<string, string>
        {
            ["and_is_remote_lv52"] = "true",
            ["and_is_remote_lv54"] = "maybe",
            ["and_enable_ab_test"] = "0",
        };
        var game = TestGame.At(3, before: _ => GameSettings.Current = new GameSettings { RemoteSwitches = switches });

        // Level 52 comes before the bad value and is taken over. The A/B switch comes after it and
        // stays true although "0" was sent. Initialisation must still count as done, with the
        // failure logged once.
        Assert.True(Analytics is { IsRemoteLevel52: true, EnableABTest: true, InitRemoteConfigDone: true });
        Assert.Equal(1, game.Logged("[FIREBASE Remote config] not try get remote: "));
    }

    /// <summary>
    /// Goes through the real parser, with a lookup that knows one variable and answers null for any
    /// other.
    /// </summary>
    static void UseSwitches(string switches) =>
        GameSettings.Current = GameSettings.FromEnvironment(name => name == "TRICKBOX_REMOTE_SWITCHES" ? switches : null);
}
