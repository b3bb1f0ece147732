/*
 * Wins Level21 by clicking Ball, Apple, Nest, Apple, Nest, Apple, and loses it by clicking each
 * button once or by a wrong start.
 */
namespace Trickbox.Playtest;

static class ScreenLevel21
{
    [Walkthrough("LevelData/Level21")]
    public static void SpellIt(Player player)
    {
        Order(player, "Ball", "Apple", "Nest", "Apple");
        player.Snap();
        Order(player, "Nest", "Apple");
    }

    [Loss("LevelData/Level21")]
    public static void PressEachOnce(Player player) => Order(player, "Ball", "Apple", "Nest", "Duck", "Pig", "Fish");

    /// <summary>
    /// Differs from the winning order in the first button alone.
    /// </summary>
    [Loss("LevelData/Level21")]
    public static void StartWithTheWrongLetter(Player player) => Order(player, "Pig", "Apple", "Nest", "Apple", "Nest", "Apple");

    static void Order(Player player, params string[] buttons)
    {
        foreach (var button in buttons) player.Click(button);
    }
}
