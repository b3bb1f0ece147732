/*
 * Wins Level66 by rubbing the rake over the leaves.
 */
namespace Trickbox.Playtest;

static class WorldLevel66
{
    [Walkthrough("LevelDataNew/Level66")]
    public static void RakeTheLeavesAway(Player player) => player.Rub("rake", "leaves");
}
