/*
 * Plays the daily gift: the player opens one of three boxes, then may claim the day's cell,
 * doubled after a video. Open brings up the dialog, Pick clicks the box with a wanted value, and
 * Stock from RewardTesting reads coins, hints and passes together. Since payment comes some time
 * after the pick, many tests close, relaunch or restart the game in between and expect exactly one
 * payment.
 */
using static Trickbox.Tests.RewardTesting;

namespace Trickbox.Tests;

public class DailyRewardTests
{
    const int Hint = DailyElement.HintValue;

    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// Read afresh on each use, because a relaunch brings a new dialog with new boxes; it fails
    /// while no dialog exists.
    /// </summary>
    static List<DailyElement> Boxes => DailyRewardDialog.Instance!.dailyReward.dailies;

    [Fact]
    public void Eight_days_in_a_row_each_give_a_box_and_their_cell()
    {
        (int Coins, int Hints, int Passes)[] cells =
            [(20, 0, 0), (30, 0, 0), (0, 0, 1), (50, 1, 0), (60, 0, 0), (80, 0, 1), (150, 1, 1), (20, 0, 0)];
        var game = TestGame.At(3);
        var earned = Stock;

        // The day counts from 0, and the eighth cell repeats the first because the row of seven
        // starts over.
        foreach (var (day, cell) in cells.Index())
        {
            Assert.True(game.Player.Sees("gift due"));
            Open(game);
            // The boxes are sorted before comparing, since their order on screen is not fixed.
            Assert.Equal([Hint, 10, 15], Boxes.Select(box => box.coinVal).Order());
            var value = Boxes[day % 2].coinVal;
            game.Player.Click($"box {day % 2}");
            game.Player.Watch("claim double");
            game.Player.WaitUntil(() => !DialogController.AnyShowing, "the dialog to close itself");
            Assert.False(game.Player.Sees("gift due"));

            // The box is paid once and only the cell is doubled. On the fourth day the cell of 50
            // coins and 1 hint adds 100 coins and 2 hints. A box worth Hint gives one hint and no
            // coins, as its value is only a marker.
            earned = (
                earned.Coins + (value == Hint ? 0 : value) + 2 * cell.Coins,
                earned.Hints + (value == Hint ? 1 : 0) + 2 * cell.Hints,
                earned.Passes + 2 * cell.Passes);
            game = game.Relaunch(later: Day);
            Assert.Equal(earned, Stock);
        }
    }

    [Theory]
    [InlineData(15, "Congratzz!\nYou received 15 lamps!", 15, 0)]
    [InlineData(Hint, "Congratzz!\nYou received 1 hint!", 0, 1)]
    public void One_box_opens_a_day_and_stays_open(int value, string news, int coins, int hints)
    {
        var game = Open(TestGame.At(3));
        var picked = Pick(game, value);
        // With three boxes, picked + 1 modulo 3 is another box. Clicking it now, and again after
        // the relaunch, must open nothing.
        game.Player.Click($"box {(picked + 1) % 3}");
        game.Player.WaitUntil(() => game.Shows(news), "the news");
        game.Player.Find("pick again");

        game = Open(game.Relaunch());
        game.Player.Click($"box {(picked + 1) % 3}");
        game.Player.Wait(3);

        Assert.Equal((coins, hints, 0), Stock);
        // The picked box is compared by place and value, so a relaunch on the same day must deal
        // the boxes in the same order.
        Assert.Same(Boxes[picked], Assert.Single(Boxes, box => box.isEarned));
        Assert.Equal(value, Boxes[picked].coinVal);
    }

    [Theory]
    [InlineData(10, true, 10, 0)]
    [InlineData(10, false, 10, 0)]
    [InlineData(Hint, true, 0, 1)]
    [InlineData(Hint, false, 0, 1)]
    public void Leaving_while_the_box_opens_still_pays_once(int value, bool closesFirst, int coins, int hints)
    {
        var game = Open(TestGame.At(3));
        Pick(game, value);
        // Nothing has been paid yet, so the payment still has to survive the leaving that follows.
        Assert.Equal((0, 0, 0), Stock);
        if (closesFirst)
        {
            game.Player.Tap(Key.Escape);
            game.Player.Wait(3);
        }

        game.Relaunch();
        Assert.Equal((coins, hints, 0), Stock);
    }

    [Theory]
    [InlineData(10, false, 10, 0)]
    [InlineData(10, true, 10, 0)]
    [InlineData(Hint, false, 0, 1)]
    public void A_game_killed_after_the_pick_pays_once_at_its_next_start(int value, bool inFlight, int coins, int hints)
    {
        var game = Open(TestGame.At(3));
        var picked = Pick(game, value);
        // Waits until the coin is in the air, so the game is stopped after the launch but before
        // the arrival.
        if (inFlight) game.Player.WaitUntil(() => game.World.Root.GetInChildren<GoldFly>() is not null, "the coin");
        Assert.Equal((0, 0, 0), Stock);

        // The second restart would show a debt that was paid but not cleared.
        Open(game.Restart().Restart());
        Assert.Equal((coins, hints, 0), Stock);
        Assert.Same(Boxes[picked], Assert.Single(Boxes, box => box.isEarned));
    }

    [Fact]
    public void Picking_again_pays_a_box_and_nothing_else()
    {
        var game = Open(TestGame.At(3));
        Pick(game, 10);
        game.Player.Click("claim double");
        game.Player.Click("leave video");
        // The abandoned video earns no cell, but a full one buys a second pick. The total is 10 +
        // 15 = 25, without the 20 coins of the first day's cell.
        game.Player.Watch("pick again");
        game.Player.Wait(0.5f);
        Pick(game, 15);
        game.Player.Wait(4);

        Assert.Equal((25, 0, 0), Stock);
        Assert.False(game.Player.Sees("next"));
        Assert.Contains(ServiceTesting.Local.Journal.Analytics, line => line.Contains("zor_rw_endlevel"));
    }

    [Fact]
    public void Without_videos_the_cell_pays_plainly_and_once()
    {
        var game = TestGame.At(3);
        var ads = ServiceTesting.Local.Mediation;
        // With neither kind of video to be had, the cell pays its plain 20, which with the box
        // makes 30. The further clicks on the day add nothing.
        ads.Rewarded.Fill = ads.Interstitial.Fill = false;
        Pick(Open(game), 10);
        game.Player.Click("claim");
        game.Player.Click("day 1");

        game = Open(game.Relaunch());
        game.Player.Click("day 1");
        game.Player.Wait(2);
        Assert.Equal((30, 0, 0), Stock);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Midnight_brings_one_new_day(bool isDialogOpen)
    {
        var game = Open(TestGame.At(3));
        var picked = Pick(game, 10);
        game.Player.Find("pick again");
        if (!isDialogOpen) game.Player.Click("close");

        // Moves the clock to 4 s before midnight, so the 6 s wait crosses it while the game is
        // running.
        game.Advance(Clock.Now.Date + Day - TimeSpan.FromSeconds(4) - Clock.Now);
        game.Player.Wait(6);
        if (!isDialogOpen) Open(game);
        // The box opened yesterday can be picked again, which shows that the new day has reset the
        // boxes.
        game.Player.Click($"box {picked}");
        game.Player.Find("pick again");

        game = game.Relaunch();
        // Two days in all: the change at midnight and the relaunch after it must not both count.
        Assert.Equal((2, 2), (Prefs.NumberDayInArow, Prefs.DayActive));
        Assert.False(game.Player.Sees("gift due"));
    }

    static TestGame Open(TestGame game)
    {
        game.Player.Click("gift");
        game.Player.Wait(0.4f);
        return game;
    }

    static int Pick(TestGame game, int value)
    {
        // FindIndex gives -1 when no box has the value, and no such box could be clicked, so
        // callers pass one of the day's three values.
        var index = Boxes.FindIndex(box => box.coinVal == value);
        game.Player.Click($"box {index}");
        return index;
    }
}
