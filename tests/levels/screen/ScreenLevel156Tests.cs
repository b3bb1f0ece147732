/*
 * Checks that the key earns a cross both for a plain click and for a drop on the lion, and is back
 * where it started a second later with the level still open.
 */
namespace Trickbox.Tests;

public class ScreenLevel156Tests
{
    const string Door = "LevelData/Level156";

    [Fact]
    public void The_key_is_crossed_wherever_it_is_let_go_and_goes_home()
    {
        var game = GameSession.Open(Door);
        var crosses = 0;
        // Answered passes true for a tick, so only wrong answers add to the count.
        LevelCommon.levelCommon.Answered += (tick, _) => crosses += tick ? 0 : 1;
        var home = game.Player.Where("key");
        game.Player.Click("key");
        game.Player.Drag("key", onto: "lion");
        game.Player.Wait(1);

        Assert.Equal(2, crosses);
        Assert.Equal(home, game.Player.Where("key"));
        Assert.Equal(Verdict.Open, game.Verdict);
    }
}
