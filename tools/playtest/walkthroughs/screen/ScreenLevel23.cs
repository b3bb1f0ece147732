/*
 * Wins Level23 with eight wheel notches on the cup before the dive, and loses it with only four.
 */
namespace Trickbox.Playtest;

static class ScreenLevel23
{
    [Walkthrough("LevelData/Level23")]
    public static void EnlargeTheCup(Player player)
    {
        player.Wheel("cup", 8);
        player.Click("Dive!");
        player.Wait(0.7f);
        player.Snap();
    }

    [Loss("LevelData/Level23")]
    public static void StopHalfway(Player player)
    {
        player.Wheel("cup", 4);
        player.Click("Dive!");
    }
}
