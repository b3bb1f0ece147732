/*
 * Wins Level142 by dragging four foods into the fridge, with a pause after each, and the question
 * mark last.
 */
namespace Trickbox.Playtest;

static class ScreenLevel142
{
    [Walkthrough("LevelData/Level142")]
    public static void FourFoodsAndTheQuestionMark(Player player)
    {
        player.Wait(0.3f);
        foreach (var food in new[] { "cheese", "butter", "egg", "cake" })
        {
            player.Drag(food, onto: "fridge");
            player.Wait(0.6f);
        }
        player.Wait(0.4f);
        player.Snap();
        player.Drag("question mark", onto: "fridge");
    }
}
