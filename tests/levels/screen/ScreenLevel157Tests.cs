/*
 * Checks that holding the arrow keys does not move the cat, while two seconds of Space bring a
 * tick close to her and a win that leaves her 70 pixels higher.
 */
namespace Trickbox.Tests;

public class ScreenLevel157Tests
{
    [Fact]
    public void A_tilt_leaves_the_cat_asleep_and_a_long_shake_lifts_her_once()
    {
        var game = GameSession.Open("LevelData/Level157");
        var seat = game.Player.Find("Ginger").Position;
        game.Player.Hold(Key.Right, 1);
        game.Player.Hold(Key.Up, 1);
        Assert.Equal(seat, game.Player.Find("Ginger").Position);

        game.Player.Hold(Key.Space, 2);
        game.Player.WaitUntil(() => game.Player.Sees("tick"), "the tick");
        Assert.True(Vec2.Distance(game.Player.Where("tick"), game.Player.Where("Ginger")) < 60);
        game.WaitForWin("the leap");
        // World units times PixelsPerUnit give pixels. A second leap on top of the first would
        // read about 140 instead of 70.
        var leap = (game.Player.Find("Ginger").Position - seat) * game.World.Camera.PixelsPerUnit;
        Assert.Equal(0, leap.X, 0.01f);
        Assert.Equal(70, leap.Y, 0.5f);
    }
}
