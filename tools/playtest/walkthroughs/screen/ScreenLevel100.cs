/*
 * Wins LevelData/Level100 by clicking the red bomb three times, pausing, then clicking the green
 * one twice.
 */
namespace Trickbox.Playtest;

static class ScreenLevel100
{
    [Walkthrough("LevelData/Level100")]
    public static void KeepTappingWhenItGoesGreen(Player player)
    {
        for (var tap = 0; tap < 3; tap++) player.Click("red bomb");
        player.Wait(0.6f);
        player.Snap();
        player.Click("green bomb");
        player.Click("green bomb");
    }
}
