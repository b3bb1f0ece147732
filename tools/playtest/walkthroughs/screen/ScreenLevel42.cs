namespace Trickbox.Playtest;

static class ScreenLevel42
{
    /// <summary>Each piece by its own number, and the way it goes to swap with a neighbour, till the portrait is whole.</summary>
    static readonly (int Piece, Vec2 Way)[] Sorting =
        [(1, (120, 0)), (3, (-120, 0)), (6, (-120, 0))];

    [Walkthrough("LevelData/Level42")]
    public static void BringTheJoeyHome(Player player)
    {
        SortThePicture(player);

        // The whole portrait shows the empty pouch, and the plant that giggles.
        player.Wait(3.4f);
        player.Snap();
        player.Drag("joey", onto: "pouch");
    }

    public static void SortThePicture(Player player)
    {
        foreach (var (piece, way) in Sorting)
        {
            player.Flick($"piece {piece}", way);
            player.Wait(0.4f);
        }
    }
}
