/*
 * Wins Level165 by carrying the bookcase over Nora, holding it there a second and letting go.
 */
namespace Trickbox.Playtest;

static class ScreenLevel165
{
    [Walkthrough("LevelData/Level165")]
    public static void DropABookOnNorasHead(Player player)
    {
        player.Press("bookcase");
        player.MoveTo("over Nora");
        player.Snap();
        player.Wait(1);
        player.Release();
        player.Wait(1);
    }
}
