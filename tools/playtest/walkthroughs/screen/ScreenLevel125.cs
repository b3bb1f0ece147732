/*
 * Wins LevelData/Level125 by answering 3 first, then swiping along the wire and answering 8.
 */
namespace Trickbox.Playtest;

static class ScreenLevel125
{
    [Walkthrough("LevelData/Level125")]
    public static void SwipeAlongTheWire(Player player)
    {
        player.Click("answer");
        player.Type("3");
        player.Click("OK");
        player.Wait(1.5f);
        player.Click("Clear");
        // The three swipes share one starting point: one goes right and two go left, which leaves
        // one swipe to the left overall.
        player.DragBy((0f, 200f), (300, 0), 0.4f);
        player.Wait(1.2f);
        player.Snap();
        player.DragBy((0f, 200f), (-300, 0), 0.4f);
        player.Wait(1.2f);
        player.DragBy((0f, 200f), (-300, 0), 0.4f);
        player.Wait(1.2f);
        player.Click("8");
        player.Click("OK");
    }
}
