/*
 * Solves its level with one drag, the fan to the place behind the boat.
 */
namespace Trickbox.Playtest;

static class ThirdGenLevel14
{
    [Walkthrough("LevelNewV3/Level14")]
    public static void FanTheSail(Player player) => player.Drag("fan", onto: "behind the boat");
}
