/*
 * Wins Level62 by rubbing the cloth over the dust.
 */
namespace Trickbox.Playtest;

static class WorldLevel62
{
    [Walkthrough("LevelDataNew/Level62")]
    public static void WipeTheMirror(Player player) => player.Rub("cloth", "dust");
}
