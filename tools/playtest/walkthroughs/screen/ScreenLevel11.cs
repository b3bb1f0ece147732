/*
 * Wins LevelData/Level11 with one drag, the left cloud onto the right one.
 */
namespace Trickbox.Playtest;

static class ScreenLevel11
{
    [Walkthrough("LevelData/Level11")]
    public static void MakeThunder(Player player) => player.Drag("left cloud", onto: "right cloud");
}
