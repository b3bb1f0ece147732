/*
 * Wins LevelData/Level106 by clicking the girl's cup, enlarging the picture with the wheel over
 * the saucer, then clicking the teddy's cup.
 */
namespace Trickbox.Playtest;

static class ScreenLevel106
{
    /// <summary>Enough to bring the picture to its full size.</summary>
    const int NotchesToFullSize = 12;

    [Walkthrough("LevelData/Level106")]
    public static void EnlargeAndTapTheTinyCup(Player player)
    {
        player.Click("girl's cup");
        player.Wait(1.5f);
        player.Wheel("saucer", NotchesToFullSize);
        player.Wait(1);
        player.Snap();
        player.Click("teddy's cup");
        player.Wait(2);
    }
}
