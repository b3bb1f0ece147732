/*
 * Wins Level44 by holding the magnifier, going to the second crumb, then gliding to the ants and
 * releasing there.
 */
namespace Trickbox.Playtest;

static class WorldLevel44
{
    [Walkthrough("LevelDataNew/Level44")]
    public static void FollowTheCrumbs(Player player)
    {
        var hill = player.Where("ants");
        player.Press("magnifier");
        player.MoveTo(player.Where("crumb 2"));
        player.Snap();
        player.MoveTo(hill, seconds: 0.8f);
        player.Release();
    }
}
