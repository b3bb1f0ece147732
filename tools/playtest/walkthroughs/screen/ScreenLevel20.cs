/*
 * Wins Level20 by dragging the balloons off the bow before buying it.
 */
namespace Trickbox.Playtest;

static class ScreenLevel20
{
    [Walkthrough("LevelData/Level20")]
    public static void BuyOnlyTheBow(Player player)
    {
        // Four dollars, while the balloons are on it.
        player.Click("bow");
        player.Wait(1.5f);
        var bow = player.Where("bow");
        // Moves each balloon straight away from the bow: one 100 units off ends 160 off.
        foreach (var balloon in player.FindAll("balloon")) player.DragBy(balloon, (player.Where(balloon) - bow) * 0.6f);
        player.Snap();
        player.Click("bow");
    }
}
