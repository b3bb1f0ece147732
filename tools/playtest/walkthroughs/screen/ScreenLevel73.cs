/*
 * Turns the wheel ten notches on the plank before dragging it onto the gap, with a second's wait
 * after each step.
 */
namespace Trickbox.Playtest;

static class ScreenLevel73
{
    const int NotchesToFullLength = 10;

    [Walkthrough("LevelData/Level73")]
    public static void StretchThePlankAcross(Player player)
    {
        player.Wheel("plank", NotchesToFullLength);
        player.Wait(1);
        player.Drag("plank", onto: "gap");
        player.Wait(1);
        player.Snap();
    }
}
