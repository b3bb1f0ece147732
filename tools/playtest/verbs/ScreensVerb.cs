namespace Trickbox.Playtest;

/// <summary>Pictures each scene and dialog as it opens and once it has settled, a strip for each.</summary>
static class ScreensVerb
{
    const int PictureWidth = 400;

    public static bool Run(IEnumerable<string> names, string folder, int seed, TextWriter output) => Batch.Run(names, name =>
    {
        var monkey = Haunts.Enter(name, seed);
        var player = monkey.Player;
        var pictures = new List<SkiaSharp.SKImage>();
        // The keeper opens the haunt again whenever nothing covers the middle, and a dialog need not cover it, so a dialog is
        // left alone once it shows.
        var isDialog = name.StartsWith("dialog:", StringComparison.Ordinal);
        foreach (var seconds in (float[])[0.6f, 2.5f])
        {
            for (var end = Time.Unscaled + seconds; Time.Unscaled < end; player.Step())
            {
                if (!isDialog || !DialogController.AnyShowing) monkey.Keeper?.Invoke();
            }
            pictures.Add(Screenshot.Take(PictureWidth));
        }
        Strips.Save(Path.Combine(folder, $"{name.Replace(':', '-')}.png"), pictures);
        return "pictured";
    }, output);
}
