namespace Trickbox.Playtest;

static class ScreenLevel151
{
    const int Cells = 9;

    /// <summary>
    /// Turns cards two by two, remembering each face it has seen, and takes a pair as soon as it knows one. The odd card left
    /// over goes face up, and the phone upside down splits it; then the two halves are turned.
    /// </summary>
    [Walkthrough("LevelData/Level151")]
    public static void SplitTheStickyCard(Player player)
    {
        var seen = new Dictionary<string, Art>();
        player.WaitUntil(() => player.Sees("card 1") && !Tweens.IsTweening(player.Find("cards")), "the deal");
        while (Remaining(player).Count > 1)
        {
            var first = Pick(player, seen, except: null);
            if (Match(seen, first) is { } twin) Turn(player, seen, twin);
            else Pick(player, seen, except: first);
            player.Wait(1);
        }

        Turn(player, seen, Remaining(player)[0]);
        player.KeyDown(Key.Up);
        player.Wait(0.6f);
        player.Snap();
        player.Find("left card");
        player.KeyUp(Key.Up);
        player.Wait(0.8f);
        player.Click("left card");
        player.Click("right card");
    }

    static List<string> Remaining(Player player) =>
        [.. Enumerable.Range(1, Cells).Select(number => $"card {number}").Where(player.Sees)];

    static string Pick(Player player, Dictionary<string, Art> seen, string? except)
    {
        var left = Remaining(player).Where(card => card != except).ToList();
        var known = left.GroupBy(card => seen.GetValueOrDefault(card))
            .FirstOrDefault(group => group.Key is not null && group.Count() == 2);
        var unseen = left.FirstOrDefault(card => !seen.ContainsKey(card)) ?? left[0];
        var card = except is null && known is not null ? known.First() : unseen;
        Turn(player, seen, card);
        return card;
    }

    static string? Match(Dictionary<string, Art> seen, string card) =>
        seen.Where(pair => pair.Key != card && pair.Value == seen[card]).Select(pair => pair.Key).FirstOrDefault();

    static void Turn(Player player, Dictionary<string, Art> seen, string card)
    {
        player.Click(card);
        seen[card] = player.Find($"{card}/face").Require<Sprite>().Art!;
    }
}
