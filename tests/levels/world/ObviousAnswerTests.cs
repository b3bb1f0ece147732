/*
 * Clicks one named thing in each of eight levels and checks that a remark shows and no win
 * follows; the remark is looked for before the win check, so it has to be up by the time the click
 * returns.
 */
namespace Trickbox.Tests;

/// <summary>What anyone would try first answers back, and wins nothing.</summary>
public class ObviousAnswerTests
{
    [Theory]
    [InlineData("LevelDataNew/Level18", "lantern")]
    [InlineData("LevelDataNew/Level19", "music-box")]
    [InlineData("LevelDataNew/Level26", "lighthouse")]
    [InlineData("LevelDataNew/Level31", "cuckoo clock")]
    [InlineData("LevelDataNew/Level33", "flour sack")]
    [InlineData("LevelDataNew/Level39", "toy box")]
    [InlineData("LevelDataNew/Level44", "brother")]
    [InlineData("LevelDataNew/Level48", "guard")]
    public void The_obvious_thing_draws_a_remark_and_does_not_win(string path, string obvious)
    {
        var game = GameSession.Open(path);
        game.Player.Click(obvious);

        Assert.True(game.Player.Sees("(remark)"));
        Assert.False(game.WinsWithin(2));
    }
}
