/*
 * Solves its level with one rub of the spatula over the cream.
 */
namespace Trickbox.Playtest;

static class ThirdGenLevel3
{
    [Walkthrough("LevelNewV3/Level3")]
    public static void ScrapeTheCreamOff(Player player) => player.Rub("spatula", "cream");
}
