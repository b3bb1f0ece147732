/*
 * Wins Level42 by holding the zip pull and drawing it along the zip's box from greatest to least
 * Y.
 */
namespace Trickbox.Playtest;

static class WorldLevel42
{
    [Walkthrough("LevelDataNew/Level42")]
    public static void UnzipTheTent(Player player)
    {
        var zip = player.BoxOf("zip");
        player.Press("zip pull");
        player.MoveTo((zip.Center.X, zip.Max.Y));
        player.MoveTo(zip.Center, seconds: 0.6f);
        player.Snap();
        // Ends 20 beyond the box's edge, not on it.
        player.MoveTo((zip.Center.X, zip.Min.Y - 20), seconds: 0.6f);
        player.Release();
    }
}
