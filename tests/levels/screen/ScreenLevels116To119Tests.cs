namespace Trickbox.Tests;

public class ScreenLevels116To119Tests
{
    [Fact]
    public void The_sun_carried_to_a_sack_that_never_moved_goes_home_and_the_sack_still_catches_it_once()
    {
        var game = GameSession.Open("LevelData/Level117");
        var bag = game.Script<Level117.Bag>();
        var sun = game.Player.Find("sun");
        var home = sun.Position;

        game.Player.Drag("sun", onto: "sack");
        game.Player.Wait(1.5f);
        Assert.False(bag.finished);
        Assert.Equal(Verdict.Open, game.Verdict);
        Assert.Equal(home, sun.Position);

        game.Player.Drag("sack", onto: "sun");
        game.WaitForWin();
        Assert.Same(game.Player.Find("sack"), sun.Parent);
        Assert.Equal(game.Player.Find("sack").Position, sun.Position);
    }
}
