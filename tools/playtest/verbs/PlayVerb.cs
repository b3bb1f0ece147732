/*
 * Proves for each path that its losses lose and its walkthrough wins, giving every attempt a new
 * session with the same seed so none inherits another's state. With a folder given, it first plays
 * them all once more to record picture strips.
 */
namespace Trickbox.Playtest;

/// <summary>Plays each template's losses and then its walkthrough in the real play scene.</summary>
static class PlayVerb
{
    public static bool Run(IEnumerable<string> paths, int seed, string? shots, TextWriter output) => Batch.Run(paths, path =>
    {
        // Slashes become dashes, so "a/b" is written as "a-b.png" directly in the folder.
        if (shots is not null) WriteStrips(path, seed, Path.Combine(shots, path.Replace('/', '-')));
        foreach (var loss in Walkthroughs.LossesOf(path)) Walkthroughs.Lose(GameSession.Open(path, seed), loss);

        Walkthroughs.Win(GameSession.Open(path, seed), path);
        return $"won {Time.Unscaled:0.0}s";
    }, output);

    static void WriteStrips(string path, int seed, string stem)
    {
        Strips.Write($"{stem}.png", () => GameSession.Open(path, seed), game => Walkthroughs.Win(game, path));
        foreach (var loss in Walkthroughs.LossesOf(path))
        {
            var file = $"{stem}-loss-{loss.Method.Name}.png";
            Strips.Write(file, () => GameSession.Open(path, seed), game => Walkthroughs.Lose(game, loss));
        }
    }
}
