/*
 * Holds Space twice, and in between drags each shell found after the first hold 260 to the left.
 */
namespace Trickbox.Playtest;

static class ScreenLevel44
{
    [Walkthrough("LevelData/Level44")]
    public static void ShakeTwice(Player player)
    {
        player.Hold(Key.Space, 0.4f);
        player.Find("shell");
        player.Wait(0.5f);
        player.Snap();
        foreach (var shell in player.FindAll("shell")) player.DragBy(shell, (-260, 0));
        player.Hold(Key.Space, 0.4f);
    }
}
