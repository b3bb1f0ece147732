/*
 * Wins LevelData/Level121 by answering 3 first, then entering 4 with the keyboard.
 */
namespace Trickbox.Playtest;

static class ScreenLevel121
{
    [Walkthrough("LevelData/Level121")]
    public static void CountTheOneInTheBoot(Player player)
    {
        player.Click("3");
        player.Click("OK");
        player.Wait(1.6f);
        player.Tap(Key.Digit4);
        player.Snap();
        player.Click("OK");
    }
}
