/*
 * Solves its level with one rub of the cloth over the sooty cat.
 */
namespace Trickbox.Playtest;

static class ThirdGenLevel2
{
    [Walkthrough("LevelNewV3/Level2")]
    public static void WipeTheSootOff(Player player) => player.Rub("cloth", "sooty cat");
}
