/*
 * Checks the rabbit's keys when two are down at once, and that one loss leads to one restart. Both
 * tests read or set the velocity of the level's Body directly.
 */
namespace Trickbox.Tests;

public class ScreenLevel25Tests
{
    [Fact]
    public void Letting_go_of_one_key_hands_over_to_the_one_still_down()
    {
        var game = GameSession.Open("LevelData/Level25");
        var (player, body) = (game.Player, game.Script<Body>());
        player.KeyDown(Key.A);
        // A stays down all the while. D, pressed later, takes over, and once it is let go the
        // rabbit must turn left again without a new press.
        player.Hold(Key.D, 0.2f);
        Assert.True(body.Velocity.X > 0);

        player.Wait(0.2f);
        Assert.True(body.Velocity.X < -1);
    }

    [Fact]
    public void A_rabbit_that_drowns_twice_over_restarts_the_level_once()
    {
        var game = GameSession.Open("LevelData/Level25");
        var (player, first, rabbit) = (game.Player, game.Level, game.Script<Body>());
        player.Hold(Key.D, 0.6f);
        player.WaitUntil(() => game.Verdict == Verdict.Lost, "the splash");
        // Throwing the lost rabbit upwards makes it fall in again before the restart, a second
        // drowning that must not ask for another one.
        rabbit.Velocity = Vec2.Up * 6;
        player.WaitUntil(() => game.Level is { } level && level != first, "the restart");

        var second = game.Level;
        // The wait gives a second restart time to show as another copy of the level.
        player.Wait(3);
        Assert.Same(second, game.Level);
    }
}
