/*
 * Clicks the sandal, then brings the feather to the sole and holds it there in one unbroken press.
 */
namespace Trickbox.Playtest;

static class ScreenLevel92
{
    const float TickleSeconds = 2;

    [Walkthrough("LevelData/Level92")]
    public static void TickleTheBareSole(Player player)
    {
        player.Click("sandal");
        player.Wait(1);
        player.Press("feather");
        player.MoveTo("sole", 0.6f);
        player.Wait(TickleSeconds / 2);
        player.Snap();
        // With the one second before the snap, this makes 2.3 seconds on the sole, 0.3 more than
        // TickleSeconds.
        player.Wait(TickleSeconds / 2 + 0.3f);
        player.Release();
    }
}
