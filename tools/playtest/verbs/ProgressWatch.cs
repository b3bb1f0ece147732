namespace Trickbox.Playtest;

/// <summary>
/// Watches the progress of every series step by step: no step may unlock more than one level, and no won copy of a level may
/// unlock a level twice or earn picture pieces twice. The current level may jump, as the level select sends it anywhere.
/// </summary>
sealed class ProgressWatch
{
    static readonly EventType[] Series = Enum.GetValues<EventType>();

    readonly Dictionary<EventType, int> unlocked = Series.ToDictionary(series => series, Prefs.GetUnlockedLevel);
    readonly HashSet<(string What, LevelOutcome Win)> counted = [];
    int pieces = Prefs.NumHavePeace;

    /// <exception cref="PlaytestException">Progress went wrong.</exception>
    public void Check()
    {
        // A skip loads the next copy in the same step, so a move is laid at a copy's door only when that copy is won.
        var outcome = LevelManager.Instance.Outcome;
        var won = outcome.Verdict == Verdict.Won ? outcome : null;
        foreach (var series in Series)
        {
            var (before, now) = (unlocked[series], Prefs.GetUnlockedLevel(series));
            unlocked[series] = now;
            if (now - before > 1) throw new PlaytestException($"{series}'s progress moved by {now - before} at once");
            if (now > before && won is not null && !counted.Add(($"{series}", won)))
                throw new PlaytestException($"one win moved {series}'s progress twice");
        }

        var (piecesBefore, piecesNow) = (pieces, Prefs.NumHavePeace);
        pieces = piecesNow;
        if (piecesNow > piecesBefore && won is not null && !counted.Add(("pieces", won)))
            throw new PlaytestException("one win earned picture pieces twice");
    }
}
