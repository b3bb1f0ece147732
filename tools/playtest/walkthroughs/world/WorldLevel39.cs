/*
 * Wins Level39 in one press of the magnifier, gliding over the bed's speck and then the bath's
 * before releasing.
 */
namespace Trickbox.Playtest;

static class WorldLevel39
{
    [Walkthrough("LevelDataNew/Level39")]
    public static void LookIntoTheBedAndTheBath(Player player)
    {
        // Both specks are located before the magnifier is pressed.
        var bed = player.Where("doll-sunny speck");
        var bath = player.Where("doll-mossy speck");
        player.Press("magnifier");
        player.MoveTo(bed + (-40, -80));
        player.MoveTo(bed, seconds: 0.6f);
        player.Snap();
        player.MoveTo(bath, seconds: 1);
        player.Release();
    }
}
