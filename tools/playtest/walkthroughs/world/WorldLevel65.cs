/*
 * Wins Level65 by rubbing the moth over the curtain.
 */
namespace Trickbox.Playtest;

static class WorldLevel65
{
    [Walkthrough("LevelDataNew/Level65")]
    public static void LetTheMothEatTheCurtain(Player player) => player.Rub("moth", "curtain");
}
