/*
 * Clicks T and then OK, in that order, to solve its level.
 */
namespace Trickbox.Playtest;

static class ScreenLevel9
{
    [Walkthrough("LevelData/Level9")]
    public static void PourTheTea(Player player)
    {
        player.Click("T");
        player.Click("OK");
    }
}
