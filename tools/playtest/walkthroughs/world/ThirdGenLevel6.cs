/*
 * Solves its level with one drag, the tuna onto the bowl.
 */
namespace Trickbox.Playtest;

static class ThirdGenLevel6
{
    [Walkthrough("LevelNewV3/Level6")]
    public static void OpenATinForHer(Player player) => player.Drag("tuna", onto: "bowl");
}
