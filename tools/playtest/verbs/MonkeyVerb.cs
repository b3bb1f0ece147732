/*
 * Runs a seeded monkey on each given path through the batch, and turns any failure into one that
 * carries the game time and the command to replay it.
 */
namespace Trickbox.Playtest;

/// <summary>Lets the monkey loose on each template, scene or dialog.</summary>
static class MonkeyVerb
{
    public static IEnumerable<string> Everywhere => [.. LevelSet.Templates.Paths, .. Haunts.Names];

    public static bool Run(IEnumerable<string> paths, float seconds, int seed, TextWriter output) => Batch.Run(paths, path =>
    {
        var monkey = Haunts.Enter(path, seed);
        try
        {
            monkey.Play(seconds);
            return $"survived {seconds}s";
        }
        catch (Exception e)
        {
            // A failed check explains itself by its message, while any other exception keeps its
            // stack trace.
            var why = e is PlaytestException ? e.Message : e.ToString();
            var replay = $"monkey {path} --seconds {seconds} --seed {seed}";
            throw new PlaytestException($"at {Time.Unscaled:0.0}s: {why}\n  replay: {replay}");
        }
    }, output);
}
