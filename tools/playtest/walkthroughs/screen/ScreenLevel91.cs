namespace Trickbox.Playtest;

static class ScreenLevel91
{
    /// <summary>More than the eight notches between a body's two sizes: a turn past a limit is only held there.</summary>
    const int Notches = 10;

    [Walkthrough("LevelData/Level91")]
    public static void SwapTheSunForTheMoon(Player player)
    {
        player.Wheel("sun", -Notches);
        player.Snap();
        player.Wheel("moon", Notches);
    }
}
