/*
 * Wins LevelData/Level105 by dragging the trap onto the mouse straight after GO!; the loss clicks
 * GO! and leaves the trap alone.
 */
namespace Trickbox.Playtest;

static class ScreenLevel105
{
    const string Path = "LevelData/Level105";

    [Walkthrough(Path)]
    public static void CarryTheTrapToTheRunningMouse(Player player)
    {
        player.Click("GO!");
        player.Drag("trap", onto: "mouse", seconds: 0.4f);
        player.Snap();
        player.Wait(2);
    }

    [Loss(Path)]
    public static void TrustTheTrap(Player player)
    {
        player.Click("GO!");
        player.Wait(3);
    }
}
