/*
 * Solves its level with one drag, the log onto the fire pit.
 */
namespace Trickbox.Playtest;

static class ThirdGenLevel7
{
    [Walkthrough("LevelNewV3/Level7")]
    public static void FeedTheFire(Player player) => player.Drag("log", onto: "fire-pit");
}
