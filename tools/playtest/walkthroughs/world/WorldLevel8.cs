/*
 * Wins Level8 by dragging each doll onto the next one up.
 */
namespace Trickbox.Playtest;

static class WorldLevel8
{
    [Walkthrough("LevelDataNew/Level8")]
    public static void NestTheDolls(Player player)
    {
        string[] family = ["baby", "little sister", "big sister", "mother", "granny"];
        // Zip stops at the shorter list, so five dolls give four drags, the last being mother onto
        // granny.
        foreach (var (smaller, bigger) in family.Zip(family[1..])) player.Drag(smaller, onto: bigger);
    }
}
