/*
 * Wins LevelData/Level124 by dragging the wand onto the hat, holding Up, then clicking the
 * present.
 */
namespace Trickbox.Playtest;

static class ScreenLevel124
{
    [Walkthrough("LevelData/Level124")]
    public static void TurnTheHatOver(Player player)
    {
        player.Drag("wand", onto: "hat");
        player.Wait(0.5f);
        player.Hold(Key.Up, 0.8f);
        player.Snap();
        player.Click("present");
    }
}
