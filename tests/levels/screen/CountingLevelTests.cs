/*
 * Enters counts on the number pad and checks the level's response, first to a wrong count, then to
 * the right one.
 */
namespace Trickbox.Tests;

/// <summary>The two levels answered by a count on the number pad.</summary>
public class CountingLevelTests
{
    [Theory]
    [InlineData("LevelData/Level5", "disguise")]
    [InlineData("LevelData/Level15", "rattled")]
    public void A_wrong_count_draws_a_cross_and_a_hint_and_the_pad_still_wins(string path, string hint)
    {
        var game = GameSession.Open(path);
        var player = game.Player;
        // Two taps on Up give a count that is wrong on both levels.
        player.Click("Up");
        player.Click("Up");
        player.Click("OK");

        Assert.True(player.Sees("cross"));
        Assert.Contains(hint, player.Read("(remark)"));
        Assert.False(game.WinsWithin(3));

        // The walkthrough enters its own count, so the pad must be back at 0 first.
        player.Click("Clear");
        Assert.Equal("0", player.Read("display"));
        Walkthroughs.Win(game, path);
    }

    [Fact]
    public void The_right_count_of_apples_hops_into_the_dish_and_bakes_a_pie()
    {
        var game = GameSession.Open("LevelData/Level15");
        ScreenLevel15.CountTheApples(game.Player);
        Assert.True(game.Player.TryWaitUntil(() => game.Player.FindAll("apple").Count == 0, 1.5f));
        Assert.True(game.Player.Sees("steam"));
    }
}
