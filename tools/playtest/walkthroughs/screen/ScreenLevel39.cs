/*
 * Dropping "Hello!" on the ice is the only move the win needs.
 */
namespace Trickbox.Playtest;

static class ScreenLevel39
{
    [Walkthrough("LevelData/Level39")]
    public static void SayHello(Player player)
    {
        player.Drag("Hello!", onto: "ice");
        player.Wait(0.3f);
        player.Snap();
    }
}
