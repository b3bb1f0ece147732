/*
 * Wins Level3 by dragging each piece to the slot bearing its name, as "sun" to "sun slot".
 */
namespace Trickbox.Playtest;

static class WorldLevel3
{
    [Walkthrough("LevelDataNew/Level3")]
    public static void FillTheHollows(Player player)
    {
        foreach (var piece in new[] { "sun", "apple", "crown", "heart" }) player.Drag(piece, onto: $"{piece} slot");
    }
}
