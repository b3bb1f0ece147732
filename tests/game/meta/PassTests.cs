/*
 * Checks skipping a level with a pass, or with 30 coins when no pass is left. Open starts a level,
 * sets both balances and brings up the pass dialog; the tests then click "use pass" and compare
 * progress and stock.
 */
namespace Trickbox.Tests;

public class PassTests
{
    /// <summary>
    /// Exactly 30 coins are enough and 29 are not. With 2 passes and 50 coins one pass goes and the
    /// coins stay.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 4, 0, 0)]
    [InlineData(29, 0, 3, 29, 0)]
    [InlineData(50, 2, 4, 50, 1)]
    public void A_pass_is_spent_before_coins(int coins, int passes, int level, int coinsLeft, int passesLeft)
    {
        var game = Open(coins, passes);
        Assert.True(game.Player.Sees("coins"));
        game.Player.Click("use pass");
        game.Player.Wait(0.5f);
        Assert.Equal($"Level {level}", game.Main.txtLvWorldSpace.Text);
        // A refusal leaves the player on level 3 with the dialog and the coin display still open.
        Assert.Equal((level == 3, level == 3), (DialogController.AnyShowing, game.Player.Sees("coins")));

        game = game.Relaunch();
        Assert.Equal(((level, level), (coinsLeft, 0, passesLeft)), (game.Progress, RewardTesting.Stock));
    }

    [Fact]
    public void A_level_won_behind_the_dialog_is_not_passed_as_well()
    {
        var game = Open(coins: 30, passes: 0);
        // The win moves on to level 4 while the dialog is still up. The click must then cost
        // nothing and not go on to level 5.
        GameManager.Instance.Win();
        game.Player.Click("use pass");
        game.Player.Wait(0.5f);

        Assert.Equal(((4, 4), 30), (game.Progress, CurrencyController.GetBalance()));
        Assert.Equal((false, true), (game.Player.Sees("pass"), game.Player.Sees("coins")));
    }

    [Fact]
    public void Passing_the_last_level_leads_to_the_level_select()
    {
        var game = Open(coins: 0, passes: 1, Const.NUM_LEVEL_IN_GAME);
        game.Player.Click("use pass");
        game.Player.WaitUntil(() => MainController.Instance is null, "the level select");

        // The unlocked level goes one past the last playable one, while the current level stays at
        // 217.
        Assert.Equal((217, 218), game.Progress);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void An_event_has_skip_but_no_pass()
    {
        // The series is switched in the before callback, so the level is already built as part of
        // the event.
        var game = TestGame.At(3, before: _ => EventController.PlayEvent(EventType.SPECIAL));
        Assert.Equal((true, false), (game.Player.Sees("skip"), game.Player.Sees("pass")));
    }

    static TestGame Open(int coins, int passes, int level = 3)
    {
        var game = TestGame.At(level);
        CurrencyController.SetBalance(coins);
        PassController.Instance.CurrentPass = passes;
        game.Player.Click("pass");
        return game;
    }
}
