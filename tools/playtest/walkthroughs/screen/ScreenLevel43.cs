/*
 * Rubs the monster to get the lifebuoy, then drags that to the monkey and the rake to the swimmer.
 */
namespace Trickbox.Playtest;

static class ScreenLevel43
{
    [Walkthrough("LevelData/Level43")]
    public static void SendTheMonkey(Player player)
    {
        TickleOffTheLifebuoy(player);
        player.Snap();
        player.Drag("lifebuoy", onto: "monkey");
        player.Drag("rake", onto: "swimmer");
    }

    public static void TickleOffTheLifebuoy(Player player)
    {
        player.Press("monster");
        // Eight alternating strokes bring the pointer back to its start.
        for (var stroke = 0; stroke < 8; stroke++) player.MoveBy((stroke % 2 == 0 ? 100 : -100, 0));
        player.Release();
        player.Wait(1);
    }
}
