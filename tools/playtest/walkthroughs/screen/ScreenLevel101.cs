/*
 * Wins LevelData/Level101 by dragging tile 3 onto tile 2, then giving three children two apples
 * each.
 */
namespace Trickbox.Playtest;

static class ScreenLevel101
{
    [Walkthrough("LevelData/Level101")]
    public static void SwapTheNumbersThenShare(Player player)
    {
        player.Drag("apple 1", onto: "Mia's hands");
        player.Drag("tile 3", onto: "tile 2");
        player.Wait(0.6f);
        // Apple 1 is dragged a second time here; Mia gets 1 and 2, Pip 3 and 4, Max 5 and 6.
        var apple = 1;
        foreach (var child in new[] { "Mia", "Pip", "Max" })
        {
            for (var hand = 0; hand < 2; hand++) player.Drag($"apple {apple++}", onto: $"{child}'s hands");
            if (child == "Pip") player.Snap();
        }
    }
}
