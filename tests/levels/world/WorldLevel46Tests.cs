/*
 * Plays one level by dragging things and watching which pictures are shown and what the verdict
 * is. A wrong item or a wrong target has to leave the level as it was, while the cloth dropped on
 * the steam starts a chain of pictures that is followed in order up to the win.
 */
namespace Trickbox.Tests;

public class WorldLevel46Tests
{
    const string Path = "LevelDataNew/Level46";

    [Theory]
    [InlineData("carrot", "steam")]
    [InlineData("magnifier", "steam")]
    [InlineData("cloth", "eye-chart")]
    [InlineData("cloth", "cloth")]
    public void Only_the_cloth_on_her_glasses_counts_and_anything_else_goes_back(string item, string onto)
    {
        var game = LevelChecks.DropGoesBack(Path, item, onto);
        Assert.True(game.Player.Sees("steam"));
        Assert.False(game.WinsWithin(6));
    }

    [Fact]
    public void The_wipe_leads_through_her_clear_glasses_to_the_grown_bubble_and_then_the_tick()
    {
        var game = GameSession.Open(Path);
        var player = game.Player;
        player.Drag("cloth", onto: "steam");
        Assert.True(player.Sees("wiping girl") && !player.Sees("girl"));
        player.WaitUntil(() => player.Sees("reading girl"), "her clean glasses", seconds: 2.5f);
        Assert.False(player.Sees("wiping girl"));
        player.WaitUntil(() => player.Sees("bubble"), "her to read the chart", seconds: 4);
        // The verdict is still open with the bubble up, so the win has to come after it.
        Assert.Equal(Verdict.Open, game.Verdict);
        game.WaitForWin();
        Assert.Equal(1, player.Find("finale").Scale.X, 0.01f);
    }
}
