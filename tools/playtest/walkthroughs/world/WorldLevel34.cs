/*
 * Wins Level34 by rubbing the leaf blower over the leaves.
 */
namespace Trickbox.Playtest;

static class WorldLevel34
{
    [Walkthrough("LevelDataNew/Level34")]
    public static void BlowTheLeavesOffGrandpa(Player player) => player.Rub("leaf-blower", "leaves");
}
