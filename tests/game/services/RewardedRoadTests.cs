/*
 * Follows a tap on "skip" down each road that a rewarded ad can take: video, backup interstitial,
 * failure, late fill or no network. Roads maps a name to the set-up, the player's action and the
 * expected outcome, and one theory plays them all. It compares the cards, reports and toast it saw
 * with the road, then checks that the level and the reward count moved once or not at all.
 */
using static Trickbox.Tests.ServiceTesting;

namespace Trickbox.Tests;

public class RewardedRoadTests
{
    const int Level = 3;
    const string Unavailable = "Ad unavailable";

    /// <summary>
    /// The set-ups are lambdas because the mediation they change belongs to a world that does not
    /// exist yet when this table is built.
    /// </summary>
    static readonly Dictionary<string, Road> Roads = new()
    {
        ["video"] = new(Pays: true, ["video card", "reward_success"]),
        ["reward after the close"] = new(Pays: true, ["video card", "reward_success"])
        {
            Before = () => Ads.Rewarded.RewardAfterClose = true,
        },
        ["left by the button"] = new(Pays: false, ["video card"]) { During = player => player.Click("leave video") },
        ["left by Escape"] = new(Pays: false, ["video card"]) { During = player => player.Tap(Key.Escape) },
        ["backup"] = new(Pays: true, ["tip card", "interstitial_success"]) { Before = () => Ads.Rewarded.Fill = false },
        ["backup fails"] = new(Pays: false, ["interstitial_failed"], Unavailable)
        {
            Before = () => (Ads.Rewarded.Fill, Ads.Interstitial.ShowError) = (false, Broken),
        },
        ["video fails, backup"] = new(Pays: true, ["tip card", "reward_failed", "reward_no_internet", "interstitial_success"])
        {
            Before = () => Ads.Rewarded.ShowError = new AdError(AdError.NoConnection, "Gone"),
        },
        ["video capped"] = new(Pays: true, ["tip card", "reward_capped", "reward_failed", "interstitial_success"])
        {
            Before = () => Ads.Rewarded.CappedPlacements.Add("zor_rw_passlevel"),
        },
        ["video fails without a backup"] = new(Pays: false, ["reward_failed"])
        {
            Before = () => (Ads.Rewarded.ShowError, Ads.Interstitial.Fill) = (Broken, false),
        },
        ["video comes during the wait"] = new(Pays: true, ["video card", "reward_success"])
        {
            Before = () => Ads.Rewarded.Fill = Ads.Interstitial.Fill = false,
            During = player =>
            {
                // Together with the road below, this brackets the time the game waits for an ad: a
                // video that fills 6.5 seconds after the tap is still shown, one at 7.2 seconds is
                // not.
                player.Wait(6.5f);
                Ads.Rewarded.Fill = true;
            },
        },
        ["video comes too late"] = new(Pays: false, [], Unavailable)
        {
            Before = () => Ads.Rewarded.Fill = Ads.Interstitial.Fill = false,
            During = player =>
            {
                player.Wait(7.2f);
                Ads.Rewarded.Fill = true;
            },
        },
        ["offline"] = new(Pays: false, [], "Check your internet connection and try again")
        {
            Before = () => Local.Network.IsReachable = false,
        },
    };

    public static TheoryData<string> RoadNames => [.. Roads.Keys];

    /// <summary>
    /// A property and not a field, so that each use reaches the mediation of the current game.
    /// </summary>
    static LocalMediation Ads => Local.Mediation;

    [Theory]
    [MemberData(nameof(RoadNames))]
    public void A_skip_pays_once_or_not_at_all_and_leaves_the_game_playable(string name)
    {
        var (road, game) = (Roads[name], TestGame.At(Level));
        road.Before?.Invoke();
        // The step lets the game meet the changed services before the journal is cleared, so that
        // only events from the tap onwards are compared.
        game.Player.Step();
        Local.Journal.Clear();
        // A card or toast stays up for many steps, and a set keeps its name once.
        var (cards, toasts) = (new HashSet<string>(), new HashSet<string>());
        game.Player.Stepped += () =>
        {
            if (AdCard.Current is { } card) cards.Add(card.Node.Name);
            if (Toast.instance.isShowing) toasts.Add(Toast.instance.messageTransform.Require<Label>().Text);
        };

        game.Player.Click("skip");
        road.During?.Invoke(game.Player);
        // Nine seconds outlast the game's own wait for an ad, which is over by 7.2 seconds, so a
        // late toast or a second payment would still be seen.
        game.Player.Wait(9);

        var reports = Local.Journal.Analytics
            .Where(line => line.Contains("Monetize_"))
            .Select(line => line.Replace("Monetize_", ""));
        Assert.Equal(road.Trace, cards.Concat(reports));
        // Two different toasts would make SingleOrDefault throw, so a road shows one at most.
        Assert.Equal(road.Toast, toasts.SingleOrDefault());
        // A payment made twice would show here as level 5, or as a count of 2 below. A backup
        // interstitial counts as a viewed reward too.
        Assert.Equal(road.Pays ? Level + 1 : Level, Prefs.currentLevel);
        Assert.Equal(road.Pays ? 1 : 0, UserDetectController.Instance.TotalViewReward);
        game.Win();
    }

    [Fact]
    public void Videos_refill_and_a_tap_is_reported_once_a_level()
    {
        var game = TestGame.At(Level);

        game.Player.Click("skip");
        game.Player.Click("leave video");
        game.ClickThrough("skip");
        game.ClickThrough("skip");

        // All three taps open a video, but the first was left unpaid, so the second falls on the
        // same level and only two taps are reported.
        Assert.Equal(3, game.Logged("[IRON_SOURCE] RewardedVideoAdOpenedEvent"));
        Assert.Equal(2, Local.Journal.Analytics.Count(line => line.Contains("tap_rw") && line.Contains("zor_rw_passlevel")));
    }

    /// <param name="Trace">The cards that show, then the monetisation events without their prefix.</param>
    sealed record Road(bool Pays, string[] Trace, string? Toast = null)
    {
        /// <summary>
        /// Runs once the level is open and before the tap, while During runs straight after the
        /// tap.
        /// </summary>
        public Action? Before { get; init; }
        public Action<Player>? During { get; init; }
    }
}
