/*
 * Wins LevelData/Level137 by reading one slip enlarged, then dragging each order's dishes onto its
 * plate.
 */
namespace Trickbox.Playtest;

static class ScreenLevel137
{
    /// <summary>
    /// The first row is for plate 1, and each row is served from left to right: plate 2 gets the
    /// apple, then the cake. Egg, carrot and apple occur in two rows, so their names must still be
    /// found after the first serving.
    /// </summary>
    static readonly string[][] Orders = [["egg", "cheese", "carrot"], ["apple", "cake"], ["carrot", "egg", "apple"]];
    static readonly Vec2 BesideTheSlip = (0, -380);
    const float Enlarging = 0.6f;

    [Walkthrough("LevelData/Level137")]
    public static void ServeEachSlipInItsOrder(Player player)
    {
        ReadASlipLarge(player);
        for (var order = 0; order < Orders.Length; order++)
            foreach (var dish in Orders[order]) player.Drag(dish, onto: $"plate {order + 1}");
    }

    /// <summary>Takes the hint, which lets a slip be read at twice its size, and puts the slip back.</summary>
    static void ReadASlipLarge(Player player)
    {
        player.Click("hint");
        player.WaitUntil(() => player.Sees("close"), "the hint to open");
        player.Click("close");
        // The slip is clicked only once the hint has gone.
        player.WaitUntil(() => !player.Sees("close"), "the hint to close");
        player.Click("slip 3");
        player.Wait(Enlarging);
        player.Snap();
        player.Click(BesideTheSlip);
        // Lets the slip go back before the first dish is dragged.
        player.Wait(Enlarging);
    }
}
