/*
 * Wins Level152 by reading the art on each portrait's ghost, spending one guess on two portraits
 * outside the pair, then clicking the twins.
 */
namespace Trickbox.Playtest;

static class ScreenLevel152
{
    const string Path = "LevelData/Level152";
    const int Portraits = 9;

    /// <summary>Tries one pair that differs, then compares the pictures and picks the two that match.</summary>
    [Walkthrough(Path)]
    public static void PickTheTwins(Player player)
    {
        var looks = Enumerable.Range(1, Portraits).Select(number => $"portrait {number}").ToDictionary(name => name, Look);
        // Portraits with the same art fall into one group; First throws if no group has exactly
        // two.
        var twins = looks.GroupBy(pair => pair.Value).First(group => group.Count() == 2).Select(pair => pair.Key).ToList();
        var odd = looks.Keys.Where(name => !twins.Contains(name)).Take(2).ToList();
        player.Click(odd[0]);
        player.Click(odd[1]);
        player.Wait(1.8f);
        player.Snap();
        player.Click(twins[1]);
        player.Click(twins[0]);

        Art? Look(string portrait) => player.Find($"{portrait}/ghost").Require<Sprite>().Art;
    }

}
