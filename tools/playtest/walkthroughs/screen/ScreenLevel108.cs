/*
 * Wins LevelData/Level108 by dragging shrimp onto sardine, sardine onto tuna and tuna onto shark,
 * a second apart; the loss makes the last drag first.
 */
namespace Trickbox.Playtest;

static class ScreenLevel108
{
    const string Path = "LevelData/Level108";

    [Walkthrough(Path)]
    public static void FeedTheChainFromItsSmallEnd(Player player)
    {
        player.Drag("shrimp", onto: "sardine");
        player.Wait(1);
        player.Drag("sardine", onto: "tuna");
        player.Wait(1);
        player.Snap();
        player.Drag("tuna", onto: "shark");
        player.Wait(1);
    }

    [Loss(Path)]
    public static void FeedTheSharkTheTuna(Player player)
    {
        player.Drag("tuna", onto: "shark");
        player.Wait(2);
    }
}
