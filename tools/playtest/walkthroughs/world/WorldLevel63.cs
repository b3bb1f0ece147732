/*
 * Wins Level63 by dragging the balloons onto the girl, then pauses 0.5 before the snap.
 */
namespace Trickbox.Playtest;

static class WorldLevel63
{
    [Walkthrough("LevelDataNew/Level63")]
    public static void FloatUpToTheCord(Player player)
    {
        player.Drag("balloons", onto: "girl");
        player.Wait(0.5f);
        player.Snap();
    }
}
