/*
 * Brings the magnifier close to the speck, then slowly onto it, in one held press.
 */
namespace Trickbox.Playtest;

static class ThirdGenLevel11
{
    [Walkthrough("LevelNewV3/Level11")]
    public static void LookInHisCurls(Player player)
    {
        // Read once before the press, so both moves are measured from the same point.
        var speck = player.Where("speck");
        player.Press("magnifier");
        player.MoveTo(speck + (-60, -50));
        player.Snap();
        player.MoveTo(speck, seconds: 0.6f);
        player.Release();
    }
}
