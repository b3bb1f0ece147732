/*
 * Clicks one spot, sweeps a held press leftwards from (250, 60) to (-170, 60), and after a pause
 * clicks the dog.
 */
namespace Trickbox.Playtest;

static class ScreenLevel85
{
    [Walkthrough("LevelData/Level85")]
    public static void FollowTheLead(Player player)
    {
        player.Click((150, 120));
        player.Wait(1);
        player.Press((250, 60));
        player.MoveBy((-420, 0), 0.4f);
        player.Release();
        player.Wait(0.5f);
        player.Snap();
        player.Wait(0.8f);
        player.Click("dog");
    }
}
