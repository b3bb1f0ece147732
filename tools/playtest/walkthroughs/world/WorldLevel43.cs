/*
 * Wins Level43 by rubbing the sponge over the green water, with snapAfterRows set to 3.
 */
namespace Trickbox.Playtest;

static class WorldLevel43
{
    [Walkthrough("LevelDataNew/Level43")]
    public static void CleanTheFishbowl(Player player) => player.Rub("sponge", "green water", snapAfterRows: 3);
}
