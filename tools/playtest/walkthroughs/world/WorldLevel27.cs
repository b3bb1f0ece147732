/*
 * Wins Level27 by rubbing the eraser over the door.
 */
namespace Trickbox.Playtest;

static class WorldLevel27
{
    [Walkthrough("LevelDataNew/Level27")]
    public static void EraseTheDoor(Player player) => player.Rub("eraser", "door");
}
