/*
 * Flicks leftwards from (200, -400) over 0.4 seconds, then waits 1.6 seconds before the snap.
 */
namespace Trickbox.Playtest;

static class WorldLevel1
{
    [Walkthrough("LevelDataNew/Level1")]
    public static void FollowTheCrumbs(Player player)
    {
        player.Wait(0.5f);
        player.Flick((200, -400), (-300, 0), seconds: 0.4f);
        player.Wait(1.6f);
        player.Snap();
    }
}
