/*
 * Wins Level61 by holding the magnifier, going to the small crumb, then gliding to the big one and
 * releasing.
 */
namespace Trickbox.Playtest;

static class WorldLevel61
{
    [Walkthrough("LevelDataNew/Level61")]
    public static void FollowTheCrumbs(Player player)
    {
        player.Press("magnifier");
        player.MoveTo(player.Where("crumb"));
        player.Snap();
        player.MoveTo(player.Where("big crumb"), seconds: 0.8f);
        player.Release();
    }
}
