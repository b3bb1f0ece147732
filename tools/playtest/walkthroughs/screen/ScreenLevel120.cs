/*
 * Wins LevelData/Level120 by holding Up for 0.8 seconds, then dragging the blaster onto Dad.
 */
namespace Trickbox.Playtest;

static class ScreenLevel120
{
    [Walkthrough("LevelData/Level120")]
    public static void PourTheBlasterOutOfTheWell(Player player)
    {
        player.Hold(Key.Up, 0.8f);
        player.Snap();
        player.Drag("blaster", onto: "Dad");
    }
}
