/*
 * Wins Level29 by rubbing the vacuum over the storm cloud.
 */
namespace Trickbox.Playtest;

static class WorldLevel29
{
    [Walkthrough("LevelDataNew/Level29")]
    public static void VacuumTheCloud(Player player) => player.Rub("vacuum", "storm-cloud");
}
