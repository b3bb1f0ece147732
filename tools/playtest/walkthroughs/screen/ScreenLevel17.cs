/*
 * Wins Level17 by pinning the bottom shell and lifting the top one.
 */
namespace Trickbox.Playtest;

static class ScreenLevel17
{
    [Walkthrough("LevelData/Level17")]
    public static void OpenWithTwoHands(Player player)
    {
        player.Pin("bottom-shell");
        player.DragBy("top-shell", (0, 90));
    }
}
