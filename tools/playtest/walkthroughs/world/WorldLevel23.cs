/*
 * Wins Level23 with a single drag of the snake onto the mouse.
 */
namespace Trickbox.Playtest;

static class WorldLevel23
{
    [Walkthrough("LevelDataNew/Level23")]
    public static void SpringTheMouse(Player player) => player.Drag("snake", onto: "mouse");
}
