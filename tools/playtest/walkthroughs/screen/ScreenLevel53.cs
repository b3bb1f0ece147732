/*
 * Watches the show, listing the balloon that carries each number in turn, then clicks the balloons
 * in that order.
 */
namespace Trickbox.Playtest;

static class ScreenLevel53
{
    const string Path = "LevelData/Level53";
    /// <summary>
    /// The length also sets how many numbers are awaited: four balloons, so 1 to 4.
    /// </summary>
    static readonly string[] Balloons = ["heart balloon", "star balloon", "stripes balloon", "spots balloon"];

    /// <summary>Notes which balloon each number comes up on during the show, and taps them in that order afterwards.</summary>
    [Walkthrough(Path)]
    public static void FollowThePatterns(Player player)
    {
        var order = WatchTheShow(player);
        foreach (var balloon in order) player.Click(balloon);
    }

    public static List<string> WatchTheShow(Player player)
    {
        var order = new List<string>();
        player.Click("Watch");
        for (var number = 1; number <= Balloons.Length; number++)
        {
            var shown = $"{number}";
            player.WaitUntil(() => Balloons.Any(balloon => Shows(player, balloon, shown)), $"the number {shown}");
            // Repeats the test just waited for, this time to learn which balloon passed it.
            order.Add(Balloons.First(balloon => Shows(player, balloon, shown)));
            if (number == 2) player.Snap();
        }
        // The order is handed back only once the pointer has gone, so no balloon is clicked before
        // then.
        player.WaitUntil(() => !player.Sees("pointer"), "the hand to go");
        return order;
    }

    /// <summary>
    /// Sees comes first, so Read is asked only about a number that is showing.
    /// </summary>
    static bool Shows(Player player, string balloon, string number) =>
        player.Sees($"{balloon}/number") && player.Read($"{balloon}/number") == number;
}
