/*
 * Wins LevelData/Level13 by holding Left three separate times, half a second each.
 */
namespace Trickbox.Playtest;

static class ScreenLevel13
{
    [Walkthrough("LevelData/Level13")]
    public static void PourOutThePlanets(Player player)
    {
        for (var pour = 0; pour < 3; pour++) player.Hold(Key.Left, 0.5f);
    }
}
