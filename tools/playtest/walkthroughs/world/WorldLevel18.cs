/*
 * Wins Level18 by holding the magnifier down, bringing it near the speck, then gliding onto it and
 * releasing.
 */
namespace Trickbox.Playtest;

static class WorldLevel18
{
    [Walkthrough("LevelDataNew/Level18")]
    public static void LookWhereTheMothsGo(Player player)
    {
        var speck = player.Where("speck");
        player.Press("magnifier");
        player.MoveTo(speck + (-60, 60));
        player.Snap();
        player.MoveTo(speck, seconds: 0.6f);
        player.Release();
    }
}
