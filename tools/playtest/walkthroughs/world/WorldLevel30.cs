/*
 * Wins Level30 by rubbing the brush over the outline, once the lick has been seen and snapped.
 */
namespace Trickbox.Playtest;

static class WorldLevel30
{
    [Walkthrough("LevelDataNew/Level30")]
    public static void PaintTheEmptyEnd(Player player)
    {
        player.WaitUntil(() => player.Sees("lick"), "the tongue to flick out");
        player.Snap();
        player.Rub("brush", "outline");
    }
}
