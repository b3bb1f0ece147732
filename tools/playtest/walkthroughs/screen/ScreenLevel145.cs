/*
 * Wins Level145 by dragging the moon onto the cloud, then pulling the curtain 300 units right.
 */
namespace Trickbox.Playtest;

static class ScreenLevel145
{
    [Walkthrough("LevelData/Level145")]
    public static void PutTheMoonAwayThenDrawTheCurtain(Player player)
    {
        player.Drag("moon", onto: "cloud");
        player.Wait(1.2f);
        player.Snap();
        player.DragBy("curtain", (300, 0));
    }
}
