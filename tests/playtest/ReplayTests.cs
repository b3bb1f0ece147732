/*
 * Films random play as one digest per step and compares whole runs, so a single step that differs
 * fails the test.
 */
namespace Trickbox.Tests;

public class ReplayTests
{
    [Theory]
    [InlineData("LevelData/Level3")]
    [InlineData("LevelData/Level15")]
    [InlineData("scene:play")]
    public async Task One_seed_and_the_same_random_input_give_the_same_run_on_any_thread(string place)
    {
        // The two films can overlap on pool threads, so state leaking between their worlds could
        // show as a difference.
        var runs = await Task.WhenAll(Task.Run(() => Film(place, seed: 5)), Task.Run(() => Film(place, seed: 5)));

        Assert.Equal(runs[0], runs[1]);
        // Another seed must differ, or the equality above would prove little.
        Assert.NotEqual(runs[0], Film(place, seed: 6));
    }

    /// <summary>For every step, a digest of where everything on show is. The two templates have rigid bodies.</summary>
    static List<int> Film(string place, int seed)
    {
        var monkey = Haunts.Enter(place, seed);
        var frames = new List<int>();
        monkey.Player.Stepped += () =>
        {
            // HashCode is seeded per process, so digests compare only within one test run and
            // cannot be stored.
            var digest = new HashCode();
            foreach (var entry in World.Current.DrawList.Entries)
            {
                var graphic = entry.Graphic;
                digest.Add((graphic.Node.Name, graphic.Node.Matrix, graphic.Color, (graphic as Label)?.Text));
            }
            frames.Add(digest.ToHashCode());
        };
        monkey.Play(seconds: 30);
        return frames;
    }
}
