/*
 * Wins Level16 by dragging three makeshift blades onto the hub, one after another.
 */
namespace Trickbox.Playtest;

static class WorldLevel16
{
    [Walkthrough("LevelDataNew/Level16")]
    public static void FitThreeBlades(Player player)
    {
        foreach (var blade in new[] { "surfboard", "palm-leaf", "lolly" }) player.Drag(blade, onto: "hub");
    }
}
