namespace Trickbox.Tests;

public class ScreenLevels163To170Tests
{
    [Fact]
    public void The_chair_counts_a_quick_pull_that_stops_dead_and_the_lean_follows_it_back()
    {
        var game = GameSession.Open("LevelData/Level164");
        var grandpa = game.Player.Find("grandpa");
        game.Player.Wait(0.5f);
        game.Player.Press("chair");
        game.Player.MoveBy((120, 0), 0.3f);
        game.Player.Wait(0.3f);
        var leaning = grandpa.Angle;
        Assert.InRange(leaning, 330, 340);
        game.Player.MoveBy((-60, 0), 0.3f);
        game.Player.Wait(0.3f);
        Assert.InRange(grandpa.Angle, leaning + 10, 350);
        game.Player.Release();

        // One jump of the finger: a single drag event, made while the chair is still where it was.
        game.Player.Press("chair");
        game.Player.MoveBy((200, 0), 0);
        Assert.True(game.WinsWithin(0.5f));
    }
}
