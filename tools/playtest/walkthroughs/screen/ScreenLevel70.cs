/*
 * Clicks the face six times, waits 2.5 seconds, then clicks each star it finds.
 */
namespace Trickbox.Playtest;

static class ScreenLevel70
{
    const int FaceTaps = 6;

    [Walkthrough("LevelData/Level70")]
    public static void TickleSamAndTakeEveryStar(Player player)
    {
        for (var tap = 0; tap < FaceTaps; tap++) player.Click("face");
        player.Wait(2.5f);
        player.Snap();
        // ToList fixes the set of stars before the first click, so a click that changes the scene
        // can't upset the loop.
        foreach (var star in player.FindAll("star").ToList()) player.Click(star);
    }
}
