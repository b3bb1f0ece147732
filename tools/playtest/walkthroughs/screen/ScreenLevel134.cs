/*
 * Wins LevelData/Level134 by clicking the house and, a second later, the sun.
 */
namespace Trickbox.Playtest;

static class ScreenLevel134
{
    [Walkthrough("LevelData/Level134")]
    public static void TapTheSunThatKeepsUp(Player player)
    {
        player.Click("house");
        player.Wait(1);
        player.Snap();
        player.Click("sun");
    }
}
