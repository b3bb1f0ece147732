/*
 * Wins Level28 by dragging the fishbowl to the cat, then moving the painting aside.
 */
namespace Trickbox.Playtest;

static class ScreenLevel28
{
    [Walkthrough("LevelData/Level28")]
    public static void BribeHimWithTheGoldfish(Player player)
    {
        player.Drag("fishbowl", onto: "cat");
        player.Wait(1);
        player.Snap();
        player.DragBy("painting", (-150, 100));
    }
}
