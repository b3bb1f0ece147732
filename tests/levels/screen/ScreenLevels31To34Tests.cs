/*
 * Tests levels 31, 33 and 34 for actions that must be refused and for the states between rounds.
 * Sessions are driven through the player and judged mostly by what can be seen on screen, such as
 * the chick, the aim or the rounds left. Level 31 goes through a fixed cycle of start, shuffle and
 * choice, and the PlayRound, ChicksCup and RubOutNever helpers carry the test through it.
 */
namespace Trickbox.Tests;

public class ScreenLevels31To34Tests
{
    [Fact]
    public void A_cup_cannot_be_picked_before_the_shuffle()
    {
        var player = GameSession.Open("LevelData/Level31").Player;
        foreach (var cup in player.FindAll("cup"))
        {
            player.Click(cup);
            // Watches for two seconds after each click, so that a late reveal would be caught as
            // well.
            Assert.False(player.TryWaitUntil(() => player.Sees("chick"), seconds: 2));
        }
    }

    [Fact]
    public void The_chick_peeks_out_under_her_cup_all_through_the_shuffle()
    {
        var player = GameSession.Open("LevelData/Level31").Player;
        player.Click("Start");
        // She has to be found first, otherwise the wait for her to vanish could be satisfied
        // before she had appeared.
        player.Find("chick");
        player.WaitUntil(() => !player.Sees("chick"), "the chick to go under her cup");
        Assert.False(player.Sees("chick"));
        // Twenty-two looks half a second apart cover 11 seconds of shuffling, and each must find
        // exactly one peeking chick.
        for (var glance = 0; glance < 22; glance++)
        {
            Assert.Single(player.FindAll("peeking chick"));
            player.Wait(0.5f);
        }

        // The peeking chick is a child of her cup, so its parent is the right cup to click.
        player.Click(player.Find("peeking chick").Parent!);
        player.WaitUntil(() => player.Read("rounds left") == "X 2", "the round to be won");
        Assert.False(player.Sees("peeking chick"));
    }

    [Fact]
    public void The_last_round_is_lost_until_the_word_is_rubbed_out()
    {
        var game = GameSession.Open("LevelData/Level31");
        var player = game.Player;
        // Two rounds are won, taking the count from X 2 to X 1. The third ends in a cross and
        // leaves X 1 standing.
        for (var round = 0; round < 3; round++) ScreenLevel31.PlayRound(player);
        player.Find("cross");
        player.WaitUntil(() => !player.Sees("cross"), "the round to start again");
        Assert.Equal("X 1", player.Read("rounds left"));

        // Found before the rubbing out, so the click can follow at once.
        var cup = ScreenLevel31.ChicksCup(player);
        ScreenLevel31.RubOutNever(player);
        Assert.Equal(0.8f, game.Script<Level31.GamePlay>().time);
        player.Click(cup);
        game.WaitForWin();
    }

    [Fact]
    public void A_pinch_keeps_the_ball_within_its_limits_and_never_rolls_it()
    {
        var player = GameSession.Open("LevelData/Level33").Player;
        // The order matters: the first turn stops at the upper limit of 3, and the second starts
        // there and stops at 1.
        foreach (var (notches, scale) in new[] { (30, 3f), (-30, 1f) })
        {
            player.Wheel("alley", notches);
            Assert.Equal(Vec2.All(scale), player.Find("ball").Scale);
            // The aim disappears once the ball rolls, so seeing it means the pinch was not taken
            // for a click.
            Assert.True(player.Sees("aim"));
        }
    }

    [Fact]
    public void A_click_straight_after_the_wheel_rolls_the_ball()
    {
        var game = GameSession.Open("LevelData/Level33");
        var player = game.Player;
        player.MoveTo("alley");
        // Sends the bare wheel input and clicks 0.3 seconds later, to show that the pinch does not
        // swallow the next real click.
        game.World.Controls.Wheel(4);
        player.Wait(0.3f);
        player.Click(player.Cursor);
        player.Wait(0.1f);
        Assert.False(player.Sees("aim"));
    }

    [Fact]
    public void The_bat_stays_shut_while_a_duck_has_left_again()
    {
        var game = GameSession.Open("LevelData/Level34");
        var player = game.Player;
        player.Drag("white duck", onto: "shelter");
        player.Drag("yellow duck", onto: "shelter");
        player.DragBy("white duck", (-150, 0));
        player.Click("bat");
        // Open, not lost: a click with one duck missing costs nothing and can be repeated.
        Assert.Equal(Verdict.Open, game.Verdict);

        player.Drag("white duck", onto: "shelter");
        player.Click("bat");
        Assert.Equal(Verdict.Won, game.Verdict);
    }
}
