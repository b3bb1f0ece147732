/*
 * Drags the battery onto the farmer, then waits before and after the picture until clicking the
 * moon.
 */
namespace Trickbox.Playtest;

static class ScreenLevel38
{
    [Walkthrough("LevelData/Level38")]
    public static void SwitchOnTheDay(Player player)
    {
        player.Drag("battery", onto: "farmer");
        player.Wait(0.5f);
        player.Snap();
        player.Wait(1);
        player.Click("moon");
    }
}
