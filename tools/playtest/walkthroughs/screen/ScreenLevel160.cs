/*
 * Wins Level160 by clicking 1, typing another 1 and confirming with OK.
 */
namespace Trickbox.Playtest;

static class ScreenLevel160
{
    [Walkthrough("LevelData/Level160")]
    public static void CountTheOneCherryAndTheThreeBananas(Player player)
    {
        player.Click("1");
        player.Snap();
        player.Tap(Key.Digit1);
        player.Click("OK");
    }
}
