/*
 * Wins Level15 by holding Right, then Up, and entering the number of apples.
 */
namespace Trickbox.Playtest;

static class ScreenLevel15
{
    [Walkthrough("LevelData/Level15")]
    public static void CountTheApples(Player player)
    {
        player.Hold(Key.Right, 0.5f);
        player.Hold(Key.Up, 0.5f);
        player.Wait(2);
        player.Snap();
        // Clicks Up once per apple found.
        foreach (var _ in player.FindAll("apple")) player.Click("Up");
        player.Click("OK");
    }
}
