/*
 * The book goes to the hippo first, and then the broccoli goes onto the gape.
 */
namespace Trickbox.Playtest;

static class ScreenLevel40
{
    [Walkthrough("LevelData/Level40")]
    public static void BoreHimIntoAYawn(Player player)
    {
        player.Drag("dull-book", onto: "hippo");
        player.Wait(0.5f);
        player.Snap();
        player.Drag("broccoli", onto: "gape");
    }
}
