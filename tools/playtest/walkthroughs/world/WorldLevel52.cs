/*
 * Wins Level52 by rubbing the cloth over the steam.
 */
namespace Trickbox.Playtest;

static class WorldLevel52
{
    [Walkthrough("LevelDataNew/Level52")]
    public static void WipeTheSteam(Player player) => player.Rub("cloth", "steam");
}
