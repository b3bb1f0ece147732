/*
 * Wins Level157 by clicking the yarn, then holding Space for 0.3 seconds.
 */
namespace Trickbox.Playtest;

static class ScreenLevel157
{
    [Walkthrough("LevelData/Level157")]
    public static void ShakeTheWashingMachine(Player player)
    {
        player.Click("yarn");
        player.Snap();
        player.Hold(Key.Space, 0.3f);
    }
}
