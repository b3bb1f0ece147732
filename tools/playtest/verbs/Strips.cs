using SkiaSharp;

namespace Trickbox.Playtest;

/// <summary>
/// A row of pictures of one run. A run always goes the same way, so it is played once to learn when things happen and again to
/// take the pictures.
/// </summary>
static class Strips
{
    const int PictureWidth = 400;
    const int Gap = 8;

    /// <summary>From a mark's showing until it is at its largest.</summary>
    const int MarkSteps = 40;

    const float SettlingTime = 1.5f;

    /// <summary>
    /// Writes the start, the middle of the solution, the pay-off and the mark as they come, and the last screen.
    /// </summary>
    public static void Write(string file, Func<GameSession> open, Action<GameSession> play)
    {
        var moments = Moments(open(), play);
        var game = open();
        var pictures = new List<SKImage>();
        game.Player.Stepped += () => pictures.AddRange(moments.Where(frame => frame == game.World.Frame).Select(_ => Take()));
        PlayAnyhow(game, play);
        game.Player.Wait(SettlingTime);
        pictures.Add(Take());
        Save(file, pictures);
    }

    public static void Save(string file, List<SKImage> pictures)
    {
        var width = pictures.Count * (pictures[0].Width + Gap) - Gap;
        using var surface = SKSurface.Create(new SKImageInfo(width, pictures[0].Height));
        surface.Canvas.Clear(SKColors.Gray);
        foreach (var (index, picture) in pictures.Index())
        {
            surface.Canvas.DrawImage(picture, index * (picture.Width + Gap), 0, SKSamplingOptions.Default);
            picture.Dispose();
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var strip = surface.Snapshot();
        File.WriteAllBytes(file, strip.ToPng());
    }

    static SKImage Take() => Screenshot.Take(PictureWidth);

    static int[] Moments(GameSession game, Action<GameSession> play)
    {
        var (player, outcome) = (game.Player, LevelManager.Instance.Outcome);
        var start = game.World.Frame + Time.StepsPerSecond / 2;
        var (undecided, marked) = (0, 0);
        player.Stepped += () =>
        {
            undecided = outcome.Verdict == Verdict.Open ? game.World.Frame : undecided;
            if (marked == 0 && outcome.Verdict != Verdict.Open && MarkShows()) marked = game.World.Frame;
        };
        PlayAnyhow(game, play);

        var busy = player.BusyFrames.Where(frame => frame <= undecided).DefaultIfEmpty(start).ToList();
        var (middle, done) = (player.SnapFrame ?? busy[busy.Count * 3 / 5], busy[^1]);

        // Where the verdict follows the last move at once, the pay-off is best seen as the mark goes.
        var payOff = undecided - done > MarkSteps ? (done + 2 * undecided) / 3 : undecided + 2 * MarkSteps;
        // A verdict may keep its mark back a while.
        return [Math.Max(start, busy[0] - Time.StepsPerSecond / 4), middle, payOff, Math.Max(undecided, marked) + MarkSteps];
    }

    static bool MarkShows() =>
        LevelCommon.levelCommon.Node.Children.Any(node => node.Name is "tick" or "cross" && node.ActiveInHierarchy);

    // The pictures of a run that fails are the ones most wanted.
    static void PlayAnyhow(GameSession game, Action<GameSession> play)
    {
        try
        {
            play(game);
        }
        catch (PlaytestException)
        {
        }
    }
}
