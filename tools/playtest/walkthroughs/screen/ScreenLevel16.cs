/*
 * Wins Level16 by pinning BoxElectric and clicking point_people while it is held.
 */
namespace Trickbox.Playtest;

static class ScreenLevel16
{
    [Walkthrough("LevelData/Level16")]
    public static void BeTheWire(Player player)
    {
        player.Pin("BoxElectric");
        player.Click("point_people");
        player.Wait(0.4f);
        player.Snap();
    }
}
