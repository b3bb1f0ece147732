/*
 * Wins Level46 with a single drag of the cloth onto the steam.
 */
namespace Trickbox.Playtest;

static class WorldLevel46
{
    [Walkthrough("LevelDataNew/Level46")]
    public static void WipeHerGlasses(Player player) => player.Drag("cloth", onto: "steam");
}
