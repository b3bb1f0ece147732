/*
 * Wins Level22 with one click on his bags.
 */
namespace Trickbox.Playtest;

static class ScreenLevel22
{
    [Walkthrough("LevelData/Level22")]
    public static void FindTheBagsUnderHisEyes(Player player)
    {
        player.Snap();
        player.Click("his bags");
    }
}
