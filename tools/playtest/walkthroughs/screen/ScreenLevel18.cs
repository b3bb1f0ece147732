/*
 * Wins Level18 by dragging the +1 aside, waiting, then pulling the snake down.
 */
namespace Trickbox.Playtest;

static class ScreenLevel18
{
    [Walkthrough("LevelData/Level18")]
    public static void TakeTheSAway(Player player)
    {
        player.DragBy("+1", (60, -60));
        player.Snap();
        player.Wait(1.5f);
        player.DragBy("snake", (0, -80));
    }
}
