/*
 * Wins Level2 with three drags, then waits 1.2 before the snap so it catches the pepper's
 * aftermath.
 */
namespace Trickbox.Playtest;

static class WorldLevel2
{
    [Walkthrough("LevelDataNew/Level2")]
    public static void PepperTheBear(Player player)
    {
        player.Drag("corn", onto: "pot");
        player.Drag("lid", onto: "pot");
        player.Drag("pepper", onto: "bear/head");
        player.Wait(1.2f);
        player.Snap();
    }
}
