/*
 * Plays through the bonus offer behind the "x2" button: when it appears, what its boxes hold and
 * how the prize survives leaving. Opened starts level 5 and Open finds and clicks the button, so
 * the prize tests begin in front of the boxes. Balances are mostly read after a Relaunch, so they
 * are what the save holds and not what the screen shows.
 */
namespace Trickbox.Tests;

public class BonusTests
{
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_button_comes_once_to_an_idle_player_from_the_fifth_level(int level, bool comes)
    {
        var player = TestGame.At(level).Player;
        // Each touch restarts the idle time: three waits of 4 s do not add up to an appearance,
        // while 6 undisturbed seconds are enough at level 5.
        for (var touch = 0; touch < 3; touch++)
        {
            Assert.False(player.TryWaitUntil(() => player.Sees("x2"), 4));
            player.Click("wrong");
        }

        player.Wait(6);
        Assert.Equal(comes, player.Sees("x2"));
        player.Wait(10);
        // By 16 s the button is gone, and it does not come back for another 20 s, because the
        // offer is made once.
        Assert.False(player.TryWaitUntil(() => player.Sees("x2"), 20));
    }

    [Fact]
    public void The_button_stays_off_the_end_screen()
    {
        var game = TestGame.At(5);
        game.Player.Find("x2");
        game.Win();
        Assert.False(game.Player.TryWaitUntil(() => game.Player.Sees("x2"), 8));
    }

    [Fact]
    public void The_first_box_holds_thirty_and_a_claim_restarts_the_level_and_the_offer()
    {
        var game = Opened();
        game.Player.Watch("box 2");
        game.ClickThrough("claim");
        Assert.Equal(30, CurrencyController.GetBalance());

        Open(game).Player.Watch("box 0");
        game.ClickThrough("claim");
        game = game.Relaunch();
        // Only the first prize is fixed at 30; a later one is drawn from these three amounts.
        // Taking the first 30 off leaves the second prize.
        Assert.Contains(CurrencyController.GetBalance() - 30, (int[])[15, 20, 25]);
        Assert.Equal((5, 5), game.Progress);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("claim")]
    [InlineData(null)]
    public void A_revealed_prize_is_paid_once_however_the_player_leaves(string? lastClick)
    {
        var game = Opened();
        game.Player.Watch("box 1");
        if (lastClick is not null) game.Player.Click(lastClick);

        // With no last click the game ends on the revealed prize. Two fresh starts follow, so a
        // prize paid again at each start would show as more than 30.
        game.Restart().Relaunch();
        Assert.Equal(30, CurrencyController.GetBalance());
    }

    [Fact]
    public void An_abandoned_video_earns_nothing()
    {
        var game = Opened();
        game.Player.Click("box 1");
        // The box has been picked but the video is not finished, so nothing is owed, not even
        // after the relaunch.
        game.Player.Click("leave video");
        game.ClickThrough("no");

        game.Relaunch();
        Assert.Equal(0, CurrencyController.GetBalance());
    }

    static TestGame Opened() => Open(TestGame.At(5));

    static TestGame Open(TestGame game)
    {
        game.Player.Find("x2");
        game.Player.Wait(0.6f);
        game.Player.Click("x2");
        return game;
    }
}
