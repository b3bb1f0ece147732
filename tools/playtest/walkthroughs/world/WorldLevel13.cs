/*
 * Wins Level13 by dragging water, flour and the camera onto the bow-tie in that order.
 */
namespace Trickbox.Playtest;

static class WorldLevel13
{
    [Walkthrough("LevelDataNew/Level13")]
    public static void WetFlourAndSnap(Player player)
    {
        player.Drag("water", onto: "bow-tie");
        player.Wait(1);
        player.Snap();
        player.Drag("flour", onto: "bow-tie");
        player.Drag("camera", onto: "bow-tie");
    }
}
