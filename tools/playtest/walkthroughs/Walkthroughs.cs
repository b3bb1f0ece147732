using System.Reflection;

namespace Trickbox.Playtest;

/// <summary>Finds the walkthroughs and losses of the templates, and plays them.</summary>
public static class Walkthroughs
{
    /// <summary>Long enough for the longest closing scene.</summary>
    const float EndingPatience = 40;

    /// <summary>A first look at the level before the player does anything.</summary>
    public const float ReadingTime = 0.6f;

    static readonly ILookup<string, Action<Player>> Wins = Scan<WalkthroughAttribute>(mark => mark.Path);
    static readonly ILookup<string, Action<Player>> Losses = Scan<LossAttribute>(mark => mark.Path);

    public static Action<Player> Of(string path) =>
        Wins[path].SingleOrDefault() ?? throw new PlaytestException("it has no walkthrough");

    public static IReadOnlyList<Action<Player>> LossesOf(string path) => [.. Losses[path]];

    /// <summary>Plays the level on screen as its walkthrough says, up to the end screen.</summary>
    public static void Win(GameSession game, string path, bool hasRead = false)
    {
        var (player, level, outcome) = (game.Player, game.Level, LevelManager.Instance.Outcome);
        if (!hasRead) player.Wait(ReadingTime);
        Of(path)(player);
        player.WaitUntil(() => outcome.HasEnded || game.Level != level, "the level to be won", EndingPatience);
        if (outcome.Verdict != Verdict.Won) throw new PlaytestException("the level was lost");
        game.CheckLog();
    }

    /// <summary>Plays a loss, up to the fresh copy of the level that it must lead to.</summary>
    public static void Lose(GameSession game, Action<Player> loss)
    {
        var (player, level, outcome) = (game.Player, game.Level, LevelManager.Instance.Outcome);
        player.Wait(ReadingTime);
        loss(player);
        player.WaitUntil(() => outcome.Verdict == Verdict.Won || game.Level != level, "the level to start again", EndingPatience);
        if (outcome.Verdict != Verdict.Lost) throw new PlaytestException($"{loss.Method.Name} did not lose");
        game.CheckLog();
    }

    static ILookup<string, Action<Player>> Scan<TMark>(Func<TMark, string> pathOf) where TMark : Attribute =>
        typeof(Walkthroughs).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(TMark)))
            .ToLookup(method => pathOf(method.GetCustomAttribute<TMark>()!), method => method.CreateDelegate<Action<Player>>());
}
