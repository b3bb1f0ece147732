/*
 * Solves its level with one rub of the scraper over the frost.
 */
namespace Trickbox.Playtest;

static class ThirdGenLevel1
{
    [Walkthrough("LevelNewV3/Level1")]
    public static void ScrapeTheWindscreen(Player player) => player.Rub("scraper", "frost");
}
