/*
 * Takes two things off a scale in either order and follows the reading down to the win. The
 * backpack accounts for 45 and the bucket for 10, so the reading goes 100, 55, 45 or 100, 90, 45.
 */
namespace Trickbox.Tests;

public class WorldLevel55Tests
{
    const string Path = "LevelDataNew/Level55";

    [Theory]
    [InlineData("backpack", "bucket", "55")]
    [InlineData("bucket", "backpack", "90")]
    public void Either_thing_may_go_first_and_the_scale_reads_what_is_left(string first, string second, string between)
    {
        var game = GameSession.Open(Path);
        var player = game.Player;
        Assert.Equal("100", player.Read("reading"));

        // This drag is too short to take the thing off, so it stays in view and the reading does
        // not change.
        player.DragBy(first, (20, 20));
        Assert.Equal("100", player.Read("reading"));
        Assert.True(player.Sees(first));

        player.DragBy(first, (-60, -170));
        player.Wait(0.4f);
        Assert.Equal(between, player.Read("reading"));
        Assert.False(player.Sees(first));

        // The input closes as the last fade begins, not when it ends.
        player.DragBy(second, (120, -120));
        player.WaitUntil(() => player.Read("reading") == "45", "the last reading", seconds: 1);
        Assert.True(GameManager.Instance.IsBlocking);
        Assert.NotEqual(Verdict.Won, game.Verdict);
        game.WaitForWin();
        Assert.False(player.Sees("girl"));
    }
}
