/*
 * Wins LevelData/Level114 with one drag, the sun onto the mountain.
 */
namespace Trickbox.Playtest;

static class ScreenLevel114
{
    [Walkthrough("LevelData/Level114")]
    public static void SetTheSun(Player player)
    {
        player.Drag("sun", onto: "mountain");
        player.Snap();
        player.Wait(1);
    }
}
