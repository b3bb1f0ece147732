/*
 * Checks the car race in time and in speed. The first test measures how long the race runs around
 * a dialog until it is lost, which shows as a new copy of the level. The second gives fuel first
 * to a rival and then to Grandma's car and compares their moveSpeed, then looks at the rival after
 * the win.
 */
namespace Trickbox.Tests;

public class ScreenLevel90Tests
{
    [Fact]
    public void The_race_stands_still_behind_a_dialog_and_runs_on_to_the_loss_after_it()
    {
        var game = GameSession.Open("LevelData/Level90");
        game.Player.Wait(1);
        var red = game.Player.Find("red car");
        game.Player.Click("settings");
        var before = red.Position;
        game.Player.Wait(10);
        Assert.Equal(Verdict.Open, game.Verdict);
        Assert.Equal(before, red.Position);

        var copy = game.Level;
        game.Player.Tap(Key.Escape);
        game.Player.Wait(6);
        // About 17 seconds have passed but the race has run for only seven. Had the ten behind the
        // dialog counted, it would have been lost and begun again by now.
        Assert.Same(copy, game.Level);
        Assert.True(game.Player.TryWaitUntil(() => game.Level is { } next && next != copy, 4), "the race lost and began again");
    }

    [Fact]
    public void Fuel_makes_only_Grandmas_car_faster_and_the_rivals_stop_where_they_are_at_her_win()
    {
        var game = GameSession.Open("LevelData/Level90");
        var granny = game.Player.Find("Grandma's car").Require<Level90.MoveRight>();
        var red = game.Player.Find("red car").Require<Level90.MoveRight>();
        var slow = granny.moveSpeed;
        game.Player.Drag("fuel can", onto: "red car");
        game.Player.Wait(0.3f);
        // The rival's speed is unchanged, and the can is still there for the next drag.
        Assert.Equal(0.62f, red.moveSpeed);

        game.Player.Drag("fuel can", onto: "Grandma's car");
        game.Player.Wait(0.3f);
        // slow was read before any fuel, so the factor of 2.5 applies to her starting speed.
        Assert.Equal(slow * 2.5f, granny.moveSpeed, 0.001f);
        game.WaitForWin();
        var stopped = red.Node.Position;
        game.Player.Wait(1);
        Assert.Equal(stopped, red.Node.Position);
        // The rival was halted by the win and did not reach its own finish, so its flag must stay
        // false.
        Assert.False(red.isMoveFinished);
    }
}
