/*
 * Clicking the carrot patch is Level15's winning route, and clicking the ring box its losing one.
 */
namespace Trickbox.Playtest;

static class WorldLevel15
{
    [Walkthrough("LevelDataNew/Level15")]
    public static void PullTheCarrots(Player player) => player.Click("carrot-patch");

    [Loss("LevelDataNew/Level15")]
    public static void BuyTheDiamond(Player player) => player.Click("ring-box");
}
