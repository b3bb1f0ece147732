/*
 * Wins LevelData/Level12 by dragging the sheet 260 across and 40 down.
 */
namespace Trickbox.Playtest;

static class ScreenLevel12
{
    [Walkthrough("LevelData/Level12")]
    public static void PullTheSheetOffTheGhost(Player player) => player.DragBy("sheet", (260, -40), seconds: 1);
}
