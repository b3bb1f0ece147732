/*
 * Wins Level154 by holding Space for 0.6 seconds, then clicking the cup.
 */
namespace Trickbox.Playtest;

static class ScreenLevel154
{
    [Walkthrough("LevelData/Level154")]
    public static void ShakeTheDiceCup(Player player)
    {
        player.Hold(Key.Space, 0.6f);
        player.Snap();
        player.Click("cup");
    }
}
