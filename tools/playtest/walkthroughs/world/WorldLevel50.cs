/*
 * Wins Level50 by rubbing the spade over the sandcastle.
 */
namespace Trickbox.Playtest;

static class WorldLevel50
{
    [Walkthrough("LevelDataNew/Level50")]
    public static void DigUpTheSandcastle(Player player) => player.Rub("spade", "sandcastle");
}
