/*
 * Wins Level26 by dragging pepper, then the feather, to one point on the whale.
 */
namespace Trickbox.Playtest;

static class WorldLevel26
{
    [Walkthrough("LevelDataNew/Level26")]
    public static void MakeTheWhaleSneeze(Player player)
    {
        // The nose is aimed at by offset from the whale's position.
        var nose = player.Where("whale") + (-157, -20);
        player.Drag("pepper", onto: nose);
        player.Wait(1.2f);
        player.Snap();
        player.Drag("feather", onto: nose);
    }
}
