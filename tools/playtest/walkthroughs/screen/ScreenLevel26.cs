/*
 * Wins Level26 by holding Space for 0.6 seconds, then clicking the ketchup.
 */
namespace Trickbox.Playtest;

static class ScreenLevel26
{
    [Walkthrough("LevelData/Level26")]
    public static void ShakeTheKetchup(Player player)
    {
        player.Hold(Key.Space, 0.6f);
        player.Click("ketchup");
        player.Wait(0.6f);
        player.Snap();
    }
}
