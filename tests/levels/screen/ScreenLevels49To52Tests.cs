/*
 * Checks levels 49 to 52 for things dropped in passing, for quick and slow hands, and for keys
 * held too long, each in a fresh session through the simulated player.
 */
namespace Trickbox.Tests;

public class ScreenLevels49To52Tests
{
    [Fact]
    public void The_frame_let_go_over_the_plate_does_not_count_as_cheese()
    {
        var game = GameSession.Open("LevelData/Level51");
        game.Player.DragThrough("frame", "plate");
        game.Player.Drag("frame", onto: "cat");
        game.Player.Wait(1);

        Assert.True(game.Player.Sees("canvas"));
        Assert.False(game.Player.Sees("mouse"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void The_raccoon_is_caught_by_a_quick_hand_and_by_a_slow_one(float seconds)
    {
        var game = GameSession.Open("LevelData/Level51_b");
        ScreenLevel51.OnlyOpenTheJam(game.Player);
        game.Player.Wait(seconds);
        ScreenLevel51.LookUpTooSoon(game.Player);
        game.WaitForWin("the arrest");
    }

    [Fact]
    public void The_crane_stops_at_the_wall_and_gets_home_though_an_arrow_is_let_go_on_the_way()
    {
        var player = GameSession.Open("LevelData/Level52").Player;
        var home = player.Where("crane").X;
        player.Drag("coins/coin", onto: "slot");
        player.KeyDown(Key.D);
        player.Wait(6);
        // Six seconds with the key down are enough to reach the wall, so this range is the
        // stopping place. The key stays down through the grab and comes up 1.5 seconds later,
        // which must not disturb the way home.
        Assert.InRange(player.Where("crane").X, 60, 90);

        player.Click("Grab");
        player.Wait(1.5f);
        player.KeyUp(Key.D);
        player.Wait(2);
        Assert.Equal(home, player.Where("crane").X, 0.1f);
    }
}
