/*
 * Wins Level2 with a single click on the cactus.
 */
namespace Trickbox.Playtest;

static class ScreenLevel2
{
    [Walkthrough("LevelData/Level2")]
    public static void PickTheCactus(Player player) => player.Click("cactus");
}
