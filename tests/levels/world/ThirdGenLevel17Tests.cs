/*
 * Drags the magnifier to the speck without letting go and follows the scene by its own delays, so
 * that nothing in it may depend on the release.
 */
using GamePlay = V3.Level17.GamePlay;

namespace Trickbox.Tests;

public class ThirdGenLevel17Tests
{
    [Fact]
    public void The_glass_finds_the_tooth_with_the_button_still_down_and_the_scene_plays_on_by_itself()
    {
        var game = GameSession.Open("LevelNewV3/Level17");
        var (player, script) = (game.Player, game.Script<GamePlay>());
        var (coin, happy) = (script.objGirl4, script.objGirl5);
        player.Press("magnifier");
        player.MoveTo("speck", seconds: 0.6f);

        Assert.False(player.Sees("magnifier"));
        Assert.True(script.objGirl3.Active);
        Assert.False(script.objPicture.Active);
        player.Wait(GamePlay.FourthAfter + 0.1f);
        Assert.True(coin.Active);
        player.Wait(GamePlay.SwapAfterFourth);
        Assert.True(happy.Active && script.boy2.Active && !script.boy1.Active);
        // The waits add up, keeping each check 0.1 seconds past its mark; the last two delays both
        // count from when the coin appears.
        player.Wait(GamePlay.FourthGoesAfter - GamePlay.SwapAfterFourth);
        Assert.False(coin.Active);
        player.Release();
        game.WaitForWin();
    }
}
