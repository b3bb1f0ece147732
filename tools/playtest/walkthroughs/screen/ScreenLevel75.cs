namespace Trickbox.Playtest;

static class ScreenLevel75
{
    /// <summary>Enough to bring the scythe to its full height, with some to spare.</summary>
    const int NotchesToFullSize = 16;

    [Walkthrough("LevelData/Level75")]
    public static void SpreadTheScythe(Player player)
    {
        player.Wheel("scythe", NotchesToFullSize / 2);
        player.Snap();
        player.Wheel("scythe", NotchesToFullSize / 2);
        player.Wait(1.2f);
    }
}
