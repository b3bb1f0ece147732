/*
 * Wins Level35 by rubbing the rain cloud over the mud.
 */
namespace Trickbox.Playtest;

static class WorldLevel35
{
    [Walkthrough("LevelDataNew/Level35")]
    public static void RinseTheMudOff(Player player) => player.Rub("rain-cloud", "mud");
}
