/*
 * Solves its level with one drag, the light switch down to her hand.
 */
namespace Trickbox.Playtest;

static class ThirdGenLevel5
{
    [Walkthrough("LevelNewV3/Level5")]
    public static void BringTheSwitchDown(Player player) => player.Drag("light-switch", onto: "her hand");
}
