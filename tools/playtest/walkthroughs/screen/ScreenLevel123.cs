/*
 * Wins LevelData/Level123 by clicking mouse, bird, turtle and frog in turn; clouds 1 and 2 are
 * dragged away along the way, and clouds 3 and 1 clicked before the frog.
 */
namespace Trickbox.Playtest;

static class ScreenLevel123
{
    [Walkthrough("LevelData/Level123")]
    public static void ClearTheSunThenMakeRain(Player player)
    {
        player.Click("mouse");
        player.DragBy("cloud 1", (-260, -20));
        player.Wait(1);
        player.Click("bird");
        player.DragBy("cloud 2", (0, -200));
        player.Wait(0.8f);
        player.Click("turtle");
        player.Click("cloud 3");
        player.Click("cloud 1");
        player.Snap();
        player.Click("frog");
    }
}
