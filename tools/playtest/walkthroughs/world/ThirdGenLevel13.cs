/*
 * Frees the scroll with the hammer, snips its string with the scissors, then sweeps the hair dryer
 * over the map in one held press.
 */
namespace Trickbox.Playtest;

static class ThirdGenLevel13
{
    [Walkthrough("LevelNewV3/Level13")]
    public static void SmashSnipAndDry(Player player)
    {
        player.Drag("hammer", onto: "bottle");
        // Seeing the scroll isn't enough: the scissors wait until the cracked bottle has gone too.
        player.WaitUntil(() => player.Sees("scroll") && !player.Sees("cracked bottle"), "the scroll to be free");
        player.Drag("scissors", onto: "scroll");
        player.WaitUntil(() => player.Sees("treasure map") && !player.Sees("snipping"), "the string to fall away");
        var map = player.Where("treasure map");
        player.Press("hair dryer");
        // The sweep runs 220 units across, 40 above the map's middle, then dips below it and ends
        // on the middle itself.
        player.MoveTo(map + (-110, 40));
        player.MoveTo(map + (110, 40), seconds: 0.5f);
        player.Snap();
        player.MoveTo(map + (-60, -30), seconds: 0.5f);
        player.MoveTo(map, seconds: 0.3f);
        player.Release();
    }
}
