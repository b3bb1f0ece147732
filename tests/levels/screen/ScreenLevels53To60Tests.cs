/*
 * Plays levels 53 to 60 through a simulated player and checks that mistakes can be made good, that
 * repeats count once and that pauses and restarts leave no trace. Several tests first do the wrong
 * thing, assert that the verdict is still open, and then finish the level in the same session,
 * which proves that the mistake did no lasting harm. Others post work to the game world or read
 * level scripts directly, where timing or counters cannot be seen on the screen.
 */
namespace Trickbox.Tests;

public class ScreenLevels53To60Tests
{
    [Fact]
    public void A_balloon_out_of_turn_earns_a_cross_and_the_attempt_starts_over()
    {
        var game = GameSession.Open("LevelData/Level53");
        var order = ScreenLevel53.WatchTheShow(game.Player);
        game.Player.Click(order[0]);
        // Clicking the first balloon again breaks the order. After two seconds its number must be
        // gone, and the full order, played from the start, must win.
        game.Player.Click(order[0]);
        game.Player.Click(order[2]);
        game.Player.Wait(2);
        Assert.Equal(Verdict.Open, game.Verdict);
        Assert.False(game.Player.Sees($"{order[0]}/number"));

        foreach (var balloon in order) game.Player.Click(balloon);
        game.WaitForWin();
    }

    [Fact]
    public void The_hint_shows_the_numbers_last_written_on_the_balloons()
    {
        var game = GameSession.Open("LevelData/Level53");
        var order = ScreenLevel53.WatchTheShow(game.Player);
        game.Player.Click(order[0]);
        // The hint is queued on the game world, so one step has to pass before the numbers can be
        // read. Only one balloon was clicked, yet all must show their place: the third in order
        // reads 3.
        game.World.Post(() => MainController.Instance!.onHintUsed.NotifyAll());
        game.Player.Step();

        for (var i = 0; i < order.Count; i++) Assert.Equal($"{i + 1}", game.Player.Read($"{order[i]}/number"));
    }

    [Fact]
    public void A_cat_lying_down_is_not_yet_the_tallest_and_wrong_cats_only_cross_out_the_tap()
    {
        var game = GameSession.Open("LevelData/Level54");
        // The right cat comes first, while it is still lying down, and the ginger one twice, so a
        // repeated mistake is covered too.
        foreach (var cat in new[] { "sleepy cat", "ginger cat", "ginger cat", "white cat" })
        {
            game.Player.Click(cat);
            game.Player.Wait(1.5f);
        }
        Assert.Equal(Verdict.Open, game.Verdict);

        game.Player.Drag("cushion", onto: "measuring spot");
        // Moving the cushion alone must not win; the cat still has to be clicked afterwards.
        game.Player.Wait(1);
        Assert.Equal(Verdict.Open, game.Verdict);
        game.Player.Click("sleepy cat");
        game.WaitForWin();
    }

    [Fact]
    public void Prints_in_the_kitchen_alone_do_not_win_and_a_clean_print_counts_once()
    {
        var game = GameSession.Open("LevelData/Level55");
        for (var print = 1; print <= 8; print++) ScreenLevel55.Wipe(game.Player, $"print {print}");
        // Four more passes over a print that is already clean, by turns 110 above and below it.
        // The count has to stay at 8, or these passes would stand in for the print that is still
        // missing.
        for (var pass = 0; pass < 4; pass++) game.Player.Drag("cloth", onto: game.Player.Where("print 1") + (0, pass % 2 == 0 ? 110 : -110));
        game.Player.Wait(1);

        Assert.Equal(Verdict.Open, game.Verdict);
        Assert.Equal(8, game.Script<ActionCount>().CurrentFinishedAction);
        ScreenLevel55.Wipe(game.Player, "print on the question");
        game.WaitForWin();
    }

    [Fact]
    public void The_apple_countdown_stands_still_behind_a_dialog_and_keeps_its_seconds()
    {
        var game = GameSession.Open("LevelData/Level57");
        game.Player.Wait(2.5f);
        game.Player.Click("settings");
        game.Player.Wait(10);
        Assert.Equal(Verdict.Open, game.Verdict);

        game.Player.Tap(Key.Escape);
        game.Player.Wait(0.5f);
        // Only 2.5 + 0.5 = 3 seconds count towards this reading. The ten seconds behind the dialog
        // are longer than the whole countdown and would have lost the level.
        Assert.Equal("4", game.Player.Read("seconds"));
        Assert.True(game.Player.TryWaitUntil(() => game.Verdict == Verdict.Lost, 5));
    }

    [Fact]
    public void A_crate_with_an_apple_left_does_not_bring_the_next()
    {
        var game = GameSession.Open("LevelData/Level57");
        game.Player.Click(game.Player.FindAll("apple")[0]);
        game.Player.Wait(0.5f);

        Assert.True(game.Player.Sees("crate 1"));
        Assert.False(game.Player.Sees("crate 2"));
    }

    [Fact]
    public void Toppings_that_arrive_during_a_pop_each_show_one_and_a_pizza_counts_as_done_once()
    {
        var game = GameSession.Open("LevelData/Level58_b");
        game.Player.Wait(0.5f);
        var orders = game.Script<Level58.NewGamePlay>();
        var pizza = orders.rects[0].Require<Level58.Pizza>();
        // A copy, so the check at the end covers all the toppings whatever happens to the pizza's
        // own list.
        var toppings = pizza.children.ToList();
        var bowl = game.Player.Find("mushroom bowl").Require<MoveObjectt>();
        game.World.Post(() =>
        {
            // All drops arrive within one posted action, with no step between them, so later ones
            // meet a pop that is still running. There is one more than there are toppings, to try
            // to finish the pizza twice.
            for (var drop = 0; drop < toppings.Count + 1; drop++) pizza.TriggerIngre(new Node("spoonful", game.Level), bowl);
        });
        game.Player.Wait(1);

        Assert.All(toppings, topping => Assert.True(game.Player.IsVisible(topping)));
        Assert.Equal(2, orders.count);
        Assert.True(pizza.Node.Require<MoveObjectt>().Enabled);
    }

    [Fact]
    public void The_roadblock_still_on_the_road_at_the_win_stops_where_it_is_and_fades_before_the_girl_shows()
    {
        var game = GameSession.Open("LevelData/Level59");
        ScreenLevel59.DodgeIntoTheClearLane(game.Player);
        game.WaitForWin();
        var left = game.Player.FindAll("roadblock");
        // ToList fixes the positions now; the later Select reads them again from the same nodes
        // after two seconds.
        var stoppedAt = left.Select(bar => bar.Position).ToList();
        game.Player.Wait(2);

        // Without this check, an empty list would pass the comparison below without proving
        // anything.
        Assert.NotEmpty(left);
        Assert.Equal(stoppedAt, left.Select(bar => bar.Position));
        Assert.False(game.Script<Level59.GamePlay>().IsCanMove);
        Assert.Empty(game.Player.FindAll("roadblock"));
        Assert.True(game.Player.Sees("birthday girl"));
    }

    /// <summary>
    /// In speeds: 300 up in 0.25 seconds is 1200 units a second and in 0.1 seconds 3000, and both
    /// lift; over 2 seconds it is 150 and does not. The last two rows have the good speed but the
    /// wrong direction.
    /// </summary>
    [Theory]
    [InlineData(0, 300, 0.25f, true)]
    [InlineData(0, 300, 0.1f, true)]
    [InlineData(0, 300, 2, false)]
    [InlineData(300, 0, 0.25f, false)]
    [InlineData(0, -300, 0.25f, false)]
    public void The_hat_goes_up_at_a_quick_upward_stroke_of_ordinary_speed_only(float x, float y, float seconds, bool lifts)
    {
        var game = GameSession.Open("LevelData/Level60");
        var hat = game.Player.Where("hat");
        game.Player.Flick("hat flick", (x, y), seconds);
        game.Player.Wait(1);

        Assert.Equal(lifts, game.Player.Where("hat").Y > hat.Y + 50);
    }

    [Fact]
    public void A_failed_flick_can_be_tried_again_and_the_hat_first_then_the_sun_wins_as_well()
    {
        var game = GameSession.Open("LevelData/Level60");
        game.Player.Flick("hat flick", (300, 0), 0.25f);
        ScreenLevel60.FlickTheHat(game.Player);
        game.Player.Wait(1);
        Assert.True(game.Script<Level60.GamePlay>().isHatMovedUp);

        game.Player.Drag("cloud 1", onto: (-200, 250));
        // Cloud 1 is moved away and put back before cloud 2 goes, so the level stays open: what
        // counts is where both clouds are now, not that each was moved once.
        game.Player.Drag("cloud 1", onto: (200, 260));
        game.Player.Drag("cloud 2", onto: (-60, 300));
        game.Player.Wait(1);
        Assert.Equal(Verdict.Open, game.Verdict);

        game.Player.Drag("cloud 1", onto: (-200, 250));
        game.WaitForWin();
    }

    [Fact]
    public void A_restart_while_the_crate_apple_tumbles_out_leaves_nothing_behind_to_run()
    {
        var game = GameSession.Open("LevelData/Level56");
        game.Player.KeyDown(Key.D);
        // Asks first whether the crate is in sight, so its place is read only while it is there.
        // The jump comes once the crate is less than 40 units ahead of the rabbit.
        game.Player.WaitUntil(() => !game.Player.Sees("crate") || game.Player.Where("crate").X - game.Player.Where("rabbit").X < 40, "the crate");
        game.Player.Tap(Key.W);
        game.Player.KeyUp(Key.D);
        // This short wait puts the restart in the middle of the tumble; a longer one could let it
        // finish and test nothing.
        game.Player.Wait(0.2f);
        game.Player.Click("reload");
        game.Player.Wait(2);

        // Read two seconds after the restart, so that anything left over from the old level has
        // had time to run and be logged.
        game.CheckLog();
        Assert.Equal(4, game.Player.FindAll("slot").Count);
        Assert.Equal(Verdict.Open, game.Verdict);
    }
}
