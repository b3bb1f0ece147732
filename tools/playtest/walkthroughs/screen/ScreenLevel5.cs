/*
 * Clicks Up once for each sweet of the four kinds, then OK to hand in the total.
 */
namespace Trickbox.Playtest;

static class ScreenLevel5
{
    [Walkthrough("LevelData/Level5")]
    public static void CountTheSweets(Player player)
    {
        string[] kinds = ["toffee", "lollipop", "mint", "cane"];
        foreach (var _ in kinds.SelectMany(player.FindAll)) player.Click("Up");
        player.Click("OK");
    }
}
