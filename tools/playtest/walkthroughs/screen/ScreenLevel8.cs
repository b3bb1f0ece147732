/*
 * Solves its level with one drag, her shadow onto the sheep.
 */
namespace Trickbox.Playtest;

static class ScreenLevel8
{
    [Walkthrough("LevelData/Level8")]
    public static void WearTheShadow(Player player) => player.Drag("her shadow", onto: "sheep");
}
