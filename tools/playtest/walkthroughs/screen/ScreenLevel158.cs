/*
 * Wins Level158 by dragging the lamp onto its stand after half a second.
 */
namespace Trickbox.Playtest;

static class ScreenLevel158
{
    [Walkthrough("LevelData/Level158")]
    public static void BringTheHeaderLampToTheStand(Player player)
    {
        player.Wait(0.5f);
        player.Snap();
        player.Drag("lamp", onto: "lamp stand");
    }
}
