/*
 * A single click on the sun wins the level.
 */
namespace Trickbox.Playtest;

static class ScreenLevel4
{
    [Walkthrough("LevelData/Level4")]
    public static void PickTheSun(Player player) => player.Click("sun");
}
