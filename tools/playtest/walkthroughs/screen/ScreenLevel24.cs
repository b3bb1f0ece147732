/*
 * Wins Level24 by clicking the bear, waiting, then holding Down for half a second.
 */
namespace Trickbox.Playtest;

static class ScreenLevel24
{
    [Walkthrough("LevelData/Level24")]
    public static void TurnHimOver(Player player)
    {
        player.Click("bear");
        player.Wait(1.5f);
        player.Snap();
        player.Hold(Key.Down, 0.5f);
    }
}
