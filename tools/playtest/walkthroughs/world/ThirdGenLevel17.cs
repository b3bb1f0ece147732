/*
 * Holds the magnifier up and to the left of the speck for the snap, then moves it onto the speck
 * and lets go.
 */
namespace Trickbox.Playtest;

static class ThirdGenLevel17
{
    [Walkthrough("LevelNewV3/Level17")]
    public static void LookAtHisCorn(Player player)
    {
        player.Press("magnifier");
        player.MoveTo(player.Where("speck") + (-70, 60));
        player.Snap();
        player.MoveTo("speck", seconds: 0.6f);
        player.Release();
    }
}
