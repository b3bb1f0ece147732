/*
 * Wins Level25 by rubbing the cow over the haystack.
 */
namespace Trickbox.Playtest;

static class WorldLevel25
{
    [Walkthrough("LevelDataNew/Level25")]
    public static void FeedTheCow(Player player) => player.Rub("cow", "haystack");
}
