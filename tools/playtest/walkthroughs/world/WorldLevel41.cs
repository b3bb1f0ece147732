/*
 * Wins Level41 with a single drag of the cheese onto the family.
 */
namespace Trickbox.Playtest;

static class WorldLevel41
{
    [Walkthrough("LevelDataNew/Level41")]
    public static void SayCheese(Player player) => player.Drag("cheese", onto: "family");
}
