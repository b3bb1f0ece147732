/*
 * Wins Level47 by rubbing the cream over its own area, with rowGap set to 30.
 */
namespace Trickbox.Playtest;

static class WorldLevel47
{
    [Walkthrough("LevelDataNew/Level47")]
    public static void WipeTheCreamOff(Player player) => player.Rub("cream", "cream", rowGap: 30);
}
