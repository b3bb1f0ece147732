/*
 * Checks that the feather gathers tickling time only once the sandal is off, and that this time
 * survives a touch that ends in a cross. The one test runs as a sequence: a touch with the sandal
 * on, one too short on the bare sole, and a last one that is held until the sum reaches maxTime.
 * After each failed touch the feather must be back at its starting position.
 */
namespace Trickbox.Tests;

public class ScreenLevel92Tests
{
    [Fact]
    public void Tickling_counts_only_on_the_bare_sole_and_adds_up_over_touches_that_end_in_a_cross()
    {
        var game = GameSession.Open("LevelData/Level92");
        var feather = game.Script<Level92.Feather>();
        var home = feather.Node.Position;

        // The sandal is still on, so even three seconds add nothing and end in a cross.
        Tickle(game, seconds: 3);
        Assert.Equal(0, feather.time);
        Assert.True(game.Player.Sees("cross"));
        game.Player.Wait(0.8f);
        Assert.True((home - feather.Node.Position).Length < 0.01f, "the feather went back to its rock");

        game.Player.Click("sandal");
        game.Player.Wait(1);
        Tickle(game, seconds: 1.2f);
        // The hold gives 1.2 s, and part of the 0.3 s move may already touch the sole, hence up to
        // 1.5.
        Assert.InRange(feather.time, 1, 1.5f);
        Assert.Equal(Verdict.Open, game.Verdict);
        game.Player.Wait(0.8f);
        Assert.True((home - feather.Node.Position).Length < 0.01f, "the feather went back to its rock");

        // Tickle is not used here because it lets go; the win has to come while the feather is
        // still held.
        game.Player.Press("feather");
        game.Player.MoveTo("sole", 0.3f);
        game.WaitForWin();
        // The time already gathered counts, and the sum stops growing within 0.1 s of maxTime.
        Assert.InRange(feather.time, feather.maxTime, feather.maxTime + 0.1f);
    }

    static void Tickle(GameSession game, float seconds)
    {
        game.Player.Press("feather");
        game.Player.MoveTo("sole", 0.3f);
        game.Player.Wait(seconds);
        game.Player.Release();
    }
}
