/*
 * Plays a game from level 3 against local ad services and checks how banners, interstitials and
 * the tip card behave. Each test sets the local mediation's fill, errors or capped placements,
 * lets the player act or wait, then reads the result from the game log or the journal. The journal
 * and mediation are reached through Local, which belongs to the current world, so a test starts
 * its game before it reads or changes them.
 */
using static Trickbox.Tests.ServiceTesting;

namespace Trickbox.Tests;

public class MediationTests
{
    [Fact]
    public void A_banner_that_loads_while_one_shows_does_not_ask_for_another()
    {
        var game = TestGame.At(3);
        Assert.True(game.Player.Sees("banner"));
        var requests = game.Logged("[IRON_SOURCE] RequestBaner");

        Local.Mediation.Banner.Load();
        game.Player.Wait(1);

        Assert.Equal(requests, game.Logged("[IRON_SOURCE] RequestBaner"));
        Assert.True(game.Player.Sees("banner"));
    }

    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly_until_one_succeeds()
    {
        // The hook turns fill off before play begins, so the first measured gap already belongs to
        // a failed load.
        var game = TestGame.At(3, before: _ => Local.Mediation.Banner.Fill = false);

        // The gap grows by 5 seconds with each failure and stays at 30 from the sixth on.
        Assert.Equal([5, 10, 15, 20, 25, 30, 30], Enumerable.Range(0, 7).Select(_ => SecondsToNextRequest()).ToList());

        Local.Mediation.Banner.Fill = true;
        // The limit of 31 seconds is just above the longest gap of 30, so the next retry must come
        // within it.
        game.Player.WaitUntil(() => game.Player.Sees("banner"), "the banner", seconds: 31);
        Local.Mediation.Banner.Fill = false;
        IronSourceAdsController.Instance.ReloadBanner();
        game.Player.Step();
        // The banner that loaded must have reset the gap: without that, this failure would be
        // followed by 30 seconds and not 5.
        Assert.Equal(5, SecondsToNextRequest());

        int SecondsToNextRequest()
        {
            var (requests, seconds) = (game.Logged("[IRON_SOURCE] RequestBaner"), 0);
            // Waits a second at a time until the request count changes. The stop at 60 turns a
            // retry that never comes into a wrong number instead of an endless loop.
            for (; game.Logged("[IRON_SOURCE] RequestBaner") == requests && seconds < 60; seconds++) game.Player.Wait(1);
            return seconds;
        }
    }

    [Theory]
    [InlineData("shown", "Monetize_interstitial_success")]
    [InlineData("fails", "Monetize_interstitial_failed")]
    [InlineData("capped", "Monetize_interstitial_capped")]
    [InlineData("no fill", null)]
    public void The_next_level_comes_whatever_happens_to_the_interstitial(string fate, string? report)
    {
        var game = TestGame.At(3);
        var ads = Local.Mediation.Interstitial;
        (ads.ShowError, ads.Fill) = (fate == "fails" ? Broken : null, fate != "no fill");
        if (fate == "capped") ads.CappedPlacements.Add("");

        game.Win();
        game.ClickThrough("next-with-coins");

        var events = Local.Journal.Analytics.ToList();
        // Find gives null when no line matches, which is what the case without fill expects.
        // Otherwise the whole line must equal the report.
        Assert.Equal(report, events.Find(line => line.Contains("Monetize_interstitial")));
        // The level is 4 because the win on level 3 has already moved the player on. The event is
        // expected even when the ad fails or is capped, and is missing only without fill.
        Assert.Equal(report is not null, events.Contains("Interstitial_show level=4 placement="));
        Assert.Equal(fate == "shown", events.Exists(line => line.Contains("int_imp")));
    }

    [Fact]
    public void The_third_and_the_sixth_interstitial_are_each_reported_once()
    {
        var game = TestGame.At(3);
        var milestones = new List<string>();

        // Enough to go through every tip, whose picture must exist.
        for (var shown = 1; shown <= 20; shown++)
        {
            // Clearing before each show ties what is found afterwards to this number.
            Local.Journal.Clear();
            AdsController.instance.ShowInterstitial("");
            game.Player.Wait(2.5f);
            var reported = Local.Journal.Attribution.Where(line => line.Contains("inter_"));
            milestones.AddRange(reported.Select(line => $"{shown}: {line}"));
        }

        Assert.Equal(["3: inter_3", "6: inter_reach_6_show"], milestones);
    }

    [Theory]
    [InlineData("click")]
    [InlineData("key")]
    [InlineData("nothing")]
    public void A_tip_card_stops_the_game_keeps_its_input_and_goes(string dismissal)
    {
        var game = TestGame.At(3);
        // The place of the right answer is taken before the card covers it. A click there that
        // leaked through would win the level and raise the end screen.
        var (player, answer) = (game.Player, game.Player.Where("right"));
        AdsController.instance.ShowInterstitial("");
        player.Find("tip card");
        var (frozenAt, reachedTheGame) = (Time.Now, false);
        // Gathers over all steps, since a touch or key may last only one of them.
        player.Stepped += () => reachedTheGame |= Input.Touches.Count > 0 || Input.BackPressed;

        player.Wait(0.5f);
        Assert.Equal(frozenAt, Time.Now);
        if (dismissal == "click") player.Click(answer);
        if (dismissal == "key") player.Tap(Key.Escape);
        Assert.Equal(dismissal == "nothing", AdCard.IsUp);

        player.Wait(3);
        Assert.False(AdCard.IsUp || reachedTheGame || game.Main.IsEndScreenUp);
        Assert.Null(Input.Focus);
        game.Win();
    }
}
