/*
 * Wins Level17 with three drags, two of them onto the pig and one onto the pony.
 */
namespace Trickbox.Playtest;

static class WorldLevel17
{
    [Walkthrough("LevelDataNew/Level17")]
    public static void TakeThemAtTheirWord(Player player)
    {
        player.Drag("rainbow", onto: "pig");
        player.Drag("horseshoes", onto: "pony");
        player.Drag("pen", onto: "pig");
    }
}
