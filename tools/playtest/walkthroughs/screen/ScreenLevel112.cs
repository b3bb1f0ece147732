namespace Trickbox.Playtest;

static class ScreenLevel112
{
    /// <summary>More than the tiny bone needs to reach its full size.</summary>
    const int NotchesToFullSize = 12;

    [Walkthrough("LevelData/Level112")]
    public static void FiveBonesThenTheSpreadOne(Player player)
    {
        for (var i = 1; i <= 5; i++) player.Drag($"bone {i}", onto: $"dog {i}");
        player.Wait(1);
        player.Wheel("tiny bone", NotchesToFullSize);
        player.Snap();
        player.Drag("tiny bone", onto: "dog 6");
    }
}
