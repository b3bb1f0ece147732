/*
 * Wins Level31 by holding the magnifier, stopping beside the crumb for the snap, then gliding onto
 * it and releasing.
 */
namespace Trickbox.Playtest;

static class WorldLevel31
{
    [Walkthrough("LevelDataNew/Level31")]
    public static void LookAtTheMousesCheese(Player player)
    {
        var crumb = player.Where("crumb");
        player.Press("magnifier");
        player.MoveTo(crumb + (-90, 70));
        player.Snap();
        player.MoveTo(crumb, seconds: 0.6f);
        player.Release();
    }
}
