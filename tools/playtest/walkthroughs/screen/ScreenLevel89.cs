namespace Trickbox.Playtest;

static class ScreenLevel89
{
    /// <summary>More than the nine notches from full size to jar size: a pinch past the bottom is only held there.</summary>
    const int NotchesToJarSize = 11;

    [Walkthrough("LevelData/Level89")]
    public static void ShrinkItIntoTheJar(Player player)
    {
        player.Wheel("monster", -NotchesToJarSize);
        player.Snap();
        player.Drag("monster", onto: "jar mouth");
    }
}
