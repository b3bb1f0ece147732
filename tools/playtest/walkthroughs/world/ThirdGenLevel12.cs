/*
 * Clicks the foot switch to win; the light switch and the fan switch are two separate ways to
 * lose.
 */
namespace Trickbox.Playtest;

static class ThirdGenLevel12
{
    [Walkthrough("LevelNewV3/Level12")]
    public static void FollowTheCord(Player player) => player.Click("foot switch");

    [Loss("LevelNewV3/Level12")]
    public static void FlickTheLightSwitch(Player player) => player.Click("light switch");

    [Loss("LevelNewV3/Level12")]
    public static void FlickTheFanSwitch(Player player) => player.Click("fan switch");
}
