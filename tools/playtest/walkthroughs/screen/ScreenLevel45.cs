/*
 * Plays a memory game: turns the cards in twos, notes each face, then turns the matching pairs.
 * The card left over is clicked and slashed.
 */
namespace Trickbox.Playtest;

static class ScreenLevel45
{
    [Walkthrough("LevelData/Level45")]
    public static void SliceThePear(Player player)
    {
        var last = MatchThePairs(player);
        player.Click(last);
        player.Wait(0.4f);
        player.Snap();
        // Starts 200 to the left of the card and ends 200 past it, so the stroke crosses the
        // middle.
        player.Flick(player.Where(last) - (200, 0), (400, 0), 0.3f);
    }

    /// <summary>Looks at the cards two by two, then takes the pairs it remembers. Returns the card that is left.</summary>
    public static Node MatchThePairs(Player player)
    {
        var cards = player.FindAll("card").OrderBy(card => (card.Position.Y, card.Position.X)).ToList();
        Dictionary<Node, string> seen = [];
        foreach (var two in cards.Chunk(2))
        {
            // An odd count leaves one card in the last chunk, so the first card still visible is
            // turned with it.
            Turn(two is [var only] ? [only, cards.First(player.IsVisible)] : two);
        }
        // Pairs matched by chance in the first pass are no longer visible and drop out here.
        foreach (var pair in cards.Where(player.IsVisible).GroupBy(card => seen[card]).Where(same => same.Count() == 2).ToList())
        {
            Turn(pair);
        }
        player.Wait(0.6f);
        return player.Find("card");

        void Turn(IEnumerable<Node> two)
        {
            foreach (var card in two)
            {
                player.Click(card);
                seen[card] = card["face"].Require<Sprite>().Art!.Name;
            }
            player.Wait(1.1f);
        }
    }
}
