/*
 * Drags the cloud four times and then strikes. Three tugs followed by the same strike is the loss,
 * so the count decides the outcome.
 */
namespace Trickbox.Playtest;

static class ScreenLevel46
{
    [Walkthrough("LevelData/Level46")]
    public static void StrikeInAStorm(Player player)
    {
        for (var tug = 0; tug < 4; tug++) player.DragBy("cloud", (0, -80));
        Strike(player);
    }

    [Loss("LevelData/Level46")]
    public static void StrikeOneTugEarly(Player player)
    {
        for (var tug = 0; tug < 3; tug++) player.DragBy("cloud", (0, -80));
        Strike(player);
    }

    /// <summary>
    /// Shared by both routes, so a change here affects the win and the loss alike.
    /// </summary>
    static void Strike(Player player)
    {
        player.DragBy("lid", (0, 150));
        player.Hold(Key.Up, 0.5f);
        player.Find("Strike!");
        player.Wait(0.3f);
        player.Snap();
        player.Click("Strike!");
    }
}
