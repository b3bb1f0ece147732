/*
 * Clicks Socks to win; Hook and Water are each a losing pick, with a run of their own.
 */
namespace Trickbox.Playtest;

static class ThirdGenLevel9
{
    [Walkthrough("LevelNewV3/Level9")]
    public static void WaveTheSocks(Player player) => player.Click("Socks");

    [Loss("LevelNewV3/Level9")]
    public static void PinchTheBlanket(Player player) => player.Click("Hook");

    [Loss("LevelNewV3/Level9")]
    public static void ThrowTheWater(Player player) => player.Click("Water");
}
