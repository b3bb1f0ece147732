/*
 * Wins Level19 with two drags aimed at offsets from the mobile.
 */
namespace Trickbox.Playtest;

static class WorldLevel19
{
    [Walkthrough("LevelDataNew/Level19")]
    public static void WindTheMobile(Player player)
    {
        // Read once, so both offsets start from the same point.
        var mobile = player.Where("mobile");
        player.Drag("moon", onto: mobile + (-48, -128));
        player.Snap();
        player.Drag("wind-key", onto: mobile + (62, -24));
    }
}
