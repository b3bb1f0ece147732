/*
 * Wins with one drag of the bulrush onto the dog; loses by touching nothing for 17 seconds, then
 * looks up the splash.
 */
namespace Trickbox.Playtest;

static class ScreenLevel86
{
    [Walkthrough("LevelData/Level86")]
    public static void OfferTheBulrush(Player player) => player.Drag("bulrush", onto: "dog");

    [Loss("LevelData/Level86")]
    public static void WatchThemGoIn(Player player)
    {
        player.Wait(17);
        player.Snap();
        player.Find("splash");
    }
}
