/*
 * Solves its level with one drag, the ruff onto the cat.
 */
namespace Trickbox.Playtest;

static class ScreenLevel7
{
    [Walkthrough("LevelData/Level7")]
    public static void GiveTheCatAMane(Player player) => player.Drag("ruff", onto: "cat");
}
