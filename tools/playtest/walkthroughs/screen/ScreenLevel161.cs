/*
 * Wins Level161 by dipping the spider in the glow potion, waiting, then dragging it to Leo.
 */
namespace Trickbox.Playtest;

static class ScreenLevel161
{
    [Walkthrough("LevelData/Level161")]
    public static void DipTheSpiderThenGiveItToLeo(Player player)
    {
        player.Drag("spider", onto: "glow potion");
        player.Wait(2.5f);
        player.Snap();
        player.Drag("spider", onto: "Leo");
    }
}
