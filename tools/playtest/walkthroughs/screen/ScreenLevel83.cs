/*
 * Clicks the elephant, then drags the girl 110 units to the right in two steps, 60 and then 50,
 * with a pause between.
 */
namespace Trickbox.Playtest;

static class ScreenLevel83
{
    [Walkthrough("LevelData/Level83")]
    public static void SitAtTheFarEnd(Player player)
    {
        player.Click("elephant");
        player.Wait(0.5f);
        player.DragBy("girl", (60, 0));
        player.Snap();
        player.Wait(0.5f);
        player.DragBy("girl", (50, 0));
    }
}
