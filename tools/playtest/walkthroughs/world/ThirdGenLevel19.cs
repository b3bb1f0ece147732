/*
 * Solves its level with one drag, the flip-flops onto jade.
 */
namespace Trickbox.Playtest;

static class ThirdGenLevel19
{
    [Walkthrough("LevelNewV3/Level19")]
    public static void CoolHerFeet(Player player) => player.Drag("flip-flops", onto: "jade");
}
