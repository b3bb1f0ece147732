namespace Trickbox.Playtest;

/// <summary>
/// A line for every state of the holdings as it goes to the disk: "next" just before the write, "saved" once it is there, and
/// "moment" whenever the game turns to another kind of moment, and "snapshot" with the name of each copy of the save kept to
/// start later rounds from. Each line is handed to the system as it is written, so a kill
/// keeps all but the one being written, which has no end of line.
/// </summary>
sealed class Ledger(string path) : IDisposable
{
    public const string Next = "next", Saved = "saved", Moment = "moment", Snapshot = "snapshot";

    readonly StreamWriter file = new(path, append: false) { AutoFlush = true };

    public void Write(string kind, object what) => file.Write($"{kind}\t{what}\n");

    public void Dispose() => file.Dispose();

    /// <summary>The last saved holdings, the next ones if a write was under way, and the last moment.</summary>
    public static (Holdings? Saved, Holdings? Next, string? Moment) Read(string path)
    {
        var (saved, next, moment) = ((Holdings?)null, (Holdings?)null, (string?)null);
        var text = File.ReadAllText(path);
        foreach (var line in text[..(text.LastIndexOf('\n') + 1)].Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var (kind, what) = (line[..line.IndexOf('\t')], line[(line.IndexOf('\t') + 1)..]);
            if (kind == Moment) moment = what;
            else if (kind == Next) next = Holdings.Parse(what);
            else if (kind == Saved) (saved, next) = (Holdings.Parse(what), null);
        }
        return (saved, next, moment);
    }
}
