namespace Trickbox.Playtest;

static class ScreenLevel127
{
    /// <summary>More than the six notches from the full photo to its smallest: a shrink past the bottom is only held there.</summary>
    const int NotchesToFit = 8;

    [Walkthrough("LevelData/Level127")]
    public static void ShrinkThePhoto(Player player)
    {
        player.Wait(0.6f);
        player.Wheel("photo", -NotchesToFit / 2);
        player.Snap();
        player.Wheel("photo", -(NotchesToFit - NotchesToFit / 2));
    }
}
