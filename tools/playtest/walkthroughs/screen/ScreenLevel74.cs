/*
 * Clicks the big head and then the turtle, with half a second after each before going on.
 */
namespace Trickbox.Playtest;

static class ScreenLevel74
{
    [Walkthrough("LevelData/Level74")]
    public static void HideThenSlide(Player player)
    {
        player.Click("big head");
        player.Wait(0.5f);
        player.Click("turtle");
        player.Wait(0.5f);
        player.Snap();
    }
}
