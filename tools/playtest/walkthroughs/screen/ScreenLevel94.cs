namespace Trickbox.Playtest;

static class ScreenLevel94
{
    /// <summary>More than the nine notches from a toy to a full boat: a spread past the top is only held there.</summary>
    const int NotchesToFullSize = 11;

    [Walkthrough("LevelData/Level94")]
    public static void SpreadTheBoat(Player player)
    {
        player.Wheel("boat water", NotchesToFullSize / 2);
        player.Snap();
        player.Wheel("boat water", NotchesToFullSize - NotchesToFullSize / 2);
    }
}
