/*
 * Wins LevelData/Level10 with one drag, the stripes onto the road.
 */
namespace Trickbox.Playtest;

static class ScreenLevel10
{
    [Walkthrough("LevelData/Level10")]
    public static void LayAZebraCrossing(Player player) => player.Drag("stripes", onto: "road");
}
