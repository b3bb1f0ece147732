/*
 * Wins Level140 by pinning the left handle while the right one is lifted, and loses it by dragging
 * the right one alone.
 */
namespace Trickbox.Playtest;

static class ScreenLevel140
{
    const string Path = "LevelData/Level140";

    [Walkthrough(Path)]
    public static void HoldOneHandleAndLiftByTheOther(Player player)
    {
        player.Pin("left handle");
        player.Press("right handle");
        player.MoveBy((0, 200));
        player.Snap();
        // Brings the lift to 550 units in all.
        player.MoveBy((0, 350));
        player.Wait(0.3f);
        player.Release();
        player.RightClick();
    }

    [Loss(Path)]
    public static void DragOneHandleAlone(Player player) => player.DragBy("right handle", (0, 300));
}
