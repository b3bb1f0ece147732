/*
 * Wins Level156 with a short wait and one drag of the burger.
 */
namespace Trickbox.Playtest;

static class ScreenLevel156
{
    [Walkthrough("LevelData/Level156")]
    public static void FeedTheLionTheBurger(Player player)
    {
        player.Wait(0.3f);
        player.Snap();
        player.Drag("burger", onto: "lion");
    }
}
