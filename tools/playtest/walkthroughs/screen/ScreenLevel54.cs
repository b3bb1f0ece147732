/*
 * Clicks the ginger cat, drags the cushion to the measuring spot and clicks the sleepy cat,
 * pausing a second between moves.
 */
namespace Trickbox.Playtest;

static class ScreenLevel54
{
    const string Path = "LevelData/Level54";

    [Walkthrough(Path)]
    public static void StandTheSleeperUp(Player player)
    {
        player.Click("ginger cat");
        player.Wait(1);
        player.Drag("cushion", onto: "measuring spot");
        player.Wait(1);
        player.Snap();
        player.Click("sleepy cat");
    }
}
