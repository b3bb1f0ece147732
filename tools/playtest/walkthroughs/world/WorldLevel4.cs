/*
 * Wins Level4 with a single drag of the lily onto the flowerpot.
 */
namespace Trickbox.Playtest;

static class WorldLevel4
{
    [Walkthrough("LevelDataNew/Level4")]
    public static void PlantTheLily(Player player) => player.Drag("lily", onto: "flowerpot");
}
