/*
 * Wins Level51 by clicking Ball, after waiting for it to show and taking a snap, and loses it by
 * clicking Hammer.
 */
namespace Trickbox.Playtest;

static class WorldLevel51
{
    [Walkthrough("LevelDataNew/Level51")]
    public static void HitTheTarget(Player player)
    {
        player.WaitUntil(() => player.Sees("Ball"), "the choices");
        player.Snap();
        player.Click("Ball");
    }

    [Loss("LevelDataNew/Level51")]
    public static void ShakeTheGround(Player player) => player.Click("Hammer");
}
