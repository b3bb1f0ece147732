/*
 * Checks that the spider leaves Leo in place when it is dragged to him undipped, and again when
 * the drag starts soon after it has been dropped on the glow potion.
 */
namespace Trickbox.Tests;

public class ScreenLevel161Tests
{
    [Fact]
    public void A_plain_spider_does_nothing_for_Leo_and_a_dipping_one_cannot_be_carried_off()
    {
        var game = GameSession.Open("LevelData/Level161");
        game.Player.Drag("spider", onto: "Leo");
        game.Player.Wait(1);
        Assert.True(game.Player.Sees("Leo"));
        Assert.Equal(Verdict.Open, game.Verdict);

        game.Player.Drag("spider", onto: "glow potion");
        // After 0.8 s the dip is still going on, so the next drag tries to pull the spider out of
        // it.
        game.Player.Wait(0.8f);
        game.Player.Drag("spider", onto: "Leo");
        Assert.Equal(Verdict.Open, game.Verdict);
        Assert.True(game.Player.Sees("Leo"));
    }
}
