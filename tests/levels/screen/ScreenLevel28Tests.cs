/*
 * Checks that the fishbowl and the painting both go back to their places when the bowl is only
 * carried past the cat and not left there.
 */
namespace Trickbox.Tests;

public class ScreenLevel28Tests
{
    [Fact]
    public void Showing_the_gold_and_taking_it_away_again_frees_nothing()
    {
        var game = GameSession.Open("LevelData/Level28");
        var player = game.Player;
        var (shelf, lap) = (player.BoxOf("fishbowl"), player.Where("painting"));
        player.DragThrough("fishbowl", "cat", new Vec2(-100, 300));
        player.Wait(1);
        Assert.True(Vec2.Distance(shelf.Min, player.BoxOf("fishbowl").Min) < 1);

        // If the passing bowl had lured the cat away, the painting would now stay where it is
        // dropped.
        player.DragBy("painting", (-150, 100));
        Assert.True(Vec2.Distance(lap, player.Where("painting")) < 1);
    }
}
