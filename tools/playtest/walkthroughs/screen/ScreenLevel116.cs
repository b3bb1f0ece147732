/*
 * Wins LevelData/Level116 by clicking floor 6 and, 1.5 seconds later, floor 2.
 */
namespace Trickbox.Playtest;

static class ScreenLevel116
{
    [Walkthrough("LevelData/Level116")]
    public static void PressThePawPrints(Player player)
    {
        player.Click("floor 6");
        player.Wait(1.5f);
        player.Snap();
        player.Click("floor 2");
    }
}
