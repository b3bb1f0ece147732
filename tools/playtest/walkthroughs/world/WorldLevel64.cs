/*
 * Wins Level64 by dragging strawberries, ice and the glass onto the cow, in that order.
 */
namespace Trickbox.Playtest;

static class WorldLevel64
{
    [Walkthrough("LevelDataNew/Level64")]
    public static void ShakeTheCow(Player player)
    {
        foreach (var thing in new[] { "strawberries", "ice", "glass" }) player.Drag(thing, onto: "cow");
    }
}
