/*
 * Clicks the pizza van and, 0.3 seconds later, the stopwatch to win; clicking the van and leaving
 * the watch running loses.
 */
namespace Trickbox.Playtest;

static class ScreenLevel88
{
    const string Path = "LevelData/Level88";

    [Walkthrough(Path)]
    public static void SetOffAndStopTheWatch(Player player)
    {
        player.Click("pizza van");
        player.Wait(0.3f);
        player.Click("stopwatch");
        player.Wait(2);
        player.Snap();
    }

    [Loss(Path)]
    public static void RaceTheWatch(Player player) => player.Click("pizza van");
}
