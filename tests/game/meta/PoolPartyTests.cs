/*
 * Plays the pool party event through its dialog and compares the clip on each guest with the save,
 * which holds one 0 or 1 per guest. Open wins the level first and then clicks the event's button,
 * so the dialog is always reached after a win. Dialog casts whichever dialog is current, so it and
 * Clips work only while the party is the one on top.
 */
namespace Trickbox.Tests;

public class PoolPartyTests
{
    static PoolPartyDialog Dialog => (PoolPartyDialog)DialogController.instance.current!;
    static IEnumerable<string?> Clips => Dialog.listItemShow.Select(guest => guest.skeletonGraphic.Current?.Name);

    static int Completions =>
        ServiceTesting.Local.Journal.Analytics.Count(line => line.Contains("event_complete") && line.Contains("pool_party"));

    [Fact]
    public void All_five_guests_come_for_coins_or_videos_and_stay_over_restarts()
    {
        (int Guest, string Way, int CoinsLeft, string Saved)[] invitations =
        [
            (3, "buy", 1000, "0|0|0|1|0"), (0, "watch", 1000, "1|0|0|1|0"), (4, "buy", 500, "1|0|0|1|1"),
            (1, "buy", 0, "1|1|0|1|1"), (2, "watch", 0, "1|1|1|1|1"),
        ];
        var game = TestGame.At(3, unlocked: 20, _ => CurrencyController.SetBalance(1100));

        // The balance goes 1100, 1000, 500, 0: the first purchase costs 100, the two later ones
        // 500 each, and videos cost nothing. The completion event may be journalled only once no 0
        // is left in the record.
        foreach (var (guest, way, coinsLeft, saved) in invitations)
        {
            Open(game).Click($"invite {guest}");
            game.Player.Click(way);
            var expected = saved.Split('|').Select(field => field == "1" ? "unlocked" : "locked");
            game.Player.WaitUntil(() => Clips.SequenceEqual(expected), "the guest to join in");
            Assert.Equal(saved.Contains('0') ? 0 : 1, Completions);

            // Each round has to win level 3 again, so the level is set back before the relaunch.
            Prefs.currentLevel = 3;
            game = game.Relaunch();
            Assert.Equal((saved, coinsLeft), (Prefs.DataPoolPartyEvent, CurrencyController.GetBalance()));
        }
    }

    [Fact]
    public void A_player_who_cannot_pay_is_told_so_and_can_go_back()
    {
        var game = TestGame.At(3, before: _ => CurrencyController.SetBalance(99));
        var player = Open(game);
        Assert.True(Dialog.handTus.Active);
        player.Click("invite 1");
        player.Click("buy");
        Assert.True(game.Shows("Not Enought Coin"));

        player.Click("back");
        Assert.False(Dialog.handTus.Active);
        player.Click("close");
        Assert.Equal(("0|0|0|0|0", 99), (Prefs.DataPoolPartyEvent, CurrencyController.GetBalance()));
    }

    [Fact]
    public void A_video_that_outlasts_the_dialog_still_brings_its_guest()
    {
        var game = TestGame.At(3);
        Open(game).Click("invite 2");
        game.Player.Click("watch");
        // The dialog goes while the video runs. Five seconds let the video end without it, and the
        // record must still gain guest 2.
        Dialog.Close();
        game.Player.Wait(5);

        game.Relaunch();
        Assert.Equal("0|0|1|0|0", Prefs.DataPoolPartyEvent);
    }

    static Player Open(TestGame game)
    {
        game.Win();
        game.Player.Click("pool-party");
        game.Player.Wait(0.4f);
        return game.Player;
    }
}
