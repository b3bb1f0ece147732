/*
 * Wins Level143 with five clicks on the chameleon, calling Snap after the third.
 */
namespace Trickbox.Playtest;

static class ScreenLevel143
{
    [Walkthrough("LevelData/Level143")]
    public static void TickleTheBananaThatBlinks(Player player)
    {
        for (var tickle = 1; tickle <= 5; tickle++)
        {
            player.Click("chameleon");
            if (tickle == 3) player.Snap();
        }
    }
}
