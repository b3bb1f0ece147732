/*
 * Wins Level14 with one drag of the question mark.
 */
namespace Trickbox.Playtest;

static class ScreenLevel14
{
    [Walkthrough("LevelData/Level14")]
    public static void HookTheQuestionMark(Player player) => player.Drag("question mark", onto: "end of the line");
}
