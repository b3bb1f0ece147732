/*
 * Wins LevelData/Level117 by dragging the sun onto the cowboy, then the sack onto the sun.
 */
namespace Trickbox.Playtest;

static class ScreenLevel117
{
    [Walkthrough("LevelData/Level117")]
    public static void BagTheSun(Player player)
    {
        player.Drag("sun", onto: "cowboy");
        player.Wait(1.2f);
        player.Drag("sack", onto: "sun");
        player.Snap();
    }
}
