/*
 * Wins Level55 by dragging the backpack and then the bucket by set distances, not onto a target.
 */
namespace Trickbox.Playtest;

static class WorldLevel55
{
    [Walkthrough("LevelDataNew/Level55")]
    public static void UnloadHer(Player player)
    {
        player.DragBy("backpack", (-60, -170));
        player.Snap();
        player.DragBy("bucket", (120, -120));
    }
}
