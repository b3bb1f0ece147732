/*
 * Wins Level24 by clicking three covers first, then dragging wind, sun and cheese each to its own
 * machine.
 */
namespace Trickbox.Playtest;

static class WorldLevel24
{
    [Walkthrough("LevelDataNew/Level24")]
    public static void PowerTheIsland(Player player)
    {
        foreach (var cover in new[] { "bush", "sail", "barrel" }) player.Click(cover);
        player.Drag("wind", onto: "windmill");
        player.Snap();
        player.Drag("sun", onto: "solar-panel");
        player.Drag("cheese", onto: "mouse-wheel");
    }
}
