/*
 * Wins Level5 by dragging hat, scarf and boots onto the egg, then snaps it fully dressed.
 */
namespace Trickbox.Playtest;

static class WorldLevel5
{
    [Walkthrough("LevelDataNew/Level5")]
    public static void DressTheEgg(Player player)
    {
        foreach (var garment in new[] { "hat", "scarf", "boots" }) player.Drag(garment, onto: "egg");
        player.Snap();
    }
}
