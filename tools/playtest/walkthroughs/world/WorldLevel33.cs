/*
 * Wins Level33 by holding the magnifier, stopping beside the sugar for the snap, then gliding over
 * it and releasing.
 */
namespace Trickbox.Playtest;

static class WorldLevel33
{
    [Walkthrough("LevelDataNew/Level33")]
    public static void LookThroughTheSugar(Player player)
    {
        var sugar = player.Where("sugar");
        player.Press("magnifier");
        player.MoveTo(sugar + (-100, 40));
        player.Snap();
        player.MoveTo(sugar, seconds: 0.6f);
        player.Release();
    }
}
