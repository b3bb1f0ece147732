/*
 * Wins LevelData/Level1 with a single click, on the lolly.
 */
namespace Trickbox.Playtest;

static class ScreenLevel1
{
    [Walkthrough("LevelData/Level1")]
    public static void PickTheRocket(Player player) => player.Click("lolly");
}
