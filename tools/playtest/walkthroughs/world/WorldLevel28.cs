/*
 * Wins Level28 by rubbing the cactus over the hedge.
 */
namespace Trickbox.Playtest;

static class WorldLevel28
{
    [Walkthrough("LevelDataNew/Level28")]
    public static void PopTheWaterBalloons(Player player) => player.Rub("cactus", "hedge");
}
