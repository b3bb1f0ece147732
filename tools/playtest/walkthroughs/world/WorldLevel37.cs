/*
 * Wins Level37 by rubbing the skate over the frost.
 */
namespace Trickbox.Playtest;

static class WorldLevel37
{
    [Walkthrough("LevelDataNew/Level37")]
    public static void SkateTheFrostOff(Player player) => player.Rub("skate", "frost");
}
