/*
 * Wins LevelData/Level104 by dragging the book onto the robot and, a second later, the question
 * mark onto the screen.
 */
namespace Trickbox.Playtest;

static class ScreenLevel104
{
    [Walkthrough("LevelData/Level104")]
    public static void AskTheRobotItsLevel(Player player)
    {
        player.Drag("book", onto: "robot");
        player.Wait(1);
        player.Snap();
        player.Drag("question mark", onto: "screen");
        player.Wait(2);
    }
}
