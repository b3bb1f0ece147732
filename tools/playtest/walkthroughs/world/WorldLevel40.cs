/*
 * Wins Level40 by dragging the costume and aerial onto the actor, then the lamp onto the hook.
 */
namespace Trickbox.Playtest;

static class WorldLevel40
{
    [Walkthrough("LevelDataNew/Level40")]
    public static void CostumeEarsAndLight(Player player)
    {
        player.Drag("costume", onto: "actor");
        player.Drag("aerial", onto: "actor");
        player.Drag("lamp", onto: "hook");
    }
}
