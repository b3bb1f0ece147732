/*
 * Clicks the seven differences in list order, taking turns between above and below, and snaps just
 * before the last.
 */
namespace Trickbox.Playtest;

static class ScreenLevel97
{
    public static readonly string[] Differences = ["sun", "cloud", "apple", "ball", "hat", "bird", "thumb"];

    [Walkthrough("LevelData/Level97")]
    public static void SpotTheThumbToo(Player player)
    {
        for (var i = 0; i < Differences.Length; i++)
        {
            if (i == Differences.Length - 1) player.Snap();
            // Even indexes take above and odd ones below, so the order of the list matters: sun
            // above, cloud below, and so on to thumb above at index 6.
            player.Click($"{Differences[i]} {(i % 2 == 0 ? "above" : "below")}");
            player.Wait(0.3f);
        }
    }
}
