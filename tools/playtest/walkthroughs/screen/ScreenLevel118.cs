/*
 * Wins LevelData/Level118 by clicking the parrot, then dragging the cover onto the cage.
 */
namespace Trickbox.Playtest;

static class ScreenLevel118
{
    [Walkthrough("LevelData/Level118")]
    public static void CoverTheCage(Player player)
    {
        player.Click("parrot");
        player.Wait(1.5f);
        player.Snap();
        player.Drag("cover", onto: "cage");
    }
}
