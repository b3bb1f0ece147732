/*
 * Clicks the glass, waits half a second, then holds Space for 0.4 seconds.
 */
namespace Trickbox.Playtest;

static class ScreenLevel96
{
    [Walkthrough("LevelData/Level96")]
    public static void ShakeTheSnowGlobe(Player player)
    {
        player.Click("glass");
        player.Wait(0.5f);
        player.Snap();
        player.Hold(Key.Space, 0.4f);
    }
}
