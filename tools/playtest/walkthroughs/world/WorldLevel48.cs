/*
 * Wins Level48 by holding the magnifier, stopping beside the red light for the snap, then gliding
 * onto it and releasing.
 */
namespace Trickbox.Playtest;

static class WorldLevel48
{
    [Walkthrough("LevelDataNew/Level48")]
    public static void LookAtTheSpottyLight(Player player)
    {
        var light = player.Where("red light");
        player.Press("magnifier");
        player.MoveTo(light + (-110, -60));
        player.Snap();
        player.MoveTo(light, seconds: 0.6f);
        player.Release();
    }
}
