/*
 * Wins LevelData/Level111 by dragging the moon onto the sun and waiting 1.8 seconds before
 * clicking the car; the loss clicks it at once.
 */
namespace Trickbox.Playtest;

static class ScreenLevel111
{
    const string Path = "LevelData/Level111";

    [Walkthrough(Path)]
    public static void FreezeTheLakeThenDrive(Player player)
    {
        player.Drag("moon", onto: "sun");
        player.Wait(1.8f);
        player.Snap();
        player.Click("car");
    }

    [Loss(Path)]
    public static void DriveIntoTheWater(Player player) => player.Click("car");
}
