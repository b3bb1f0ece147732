namespace Trickbox.Playtest;

/// <summary>
/// After a kill and a start of the desktop game: the save in the folder must be whole and hold what the ledger last saw
/// saved, or the state that was being written, and nothing in between or beyond: no win, coin, piece or unlock lost, and none
/// counted twice.
/// </summary>
static class AuditVerb
{
    public static bool Run(string folder, TextWriter output)
    {
        var (saved, next, moment) = Ledger.Read(Path.Combine(folder, LedgerVerb.LedgerName));
        var during = moment ?? "the start";
        if (saved is null) return Fail($"killed during {during}: the ledger holds no saved state");
        if (Directory.GetFileSystemEntries(folder, LedgerVerb.SaveName + ".damaged-*").Length > 0)
            return Fail($"killed during {during}: a save was set aside as damaged");

        var log = new MemoryLog();
        Holdings found;
        using (var save = new FileSettingsStore(Path.Combine(folder, LedgerVerb.SaveName), log))
        {
            _ = new World(new Host { Store = save, Log = log });
            found = Holdings.Read();
        }
        if (log.Lines.FirstOrDefault() is { } said) return Fail($"killed during {during}: the save did not open cleanly: {said}");

        if (found == saved) output.WriteLine($"killed during {during}: kept the last saved state");
        else if (found == next) output.WriteLine($"killed during {during}: kept the state that was being saved");
        else
        {
            var differences = string.Join("; ", found.Differences(saved));
            return Fail($"killed during {during}: the save holds {differences} as last saved" +
                (next is null ? "" : $", nor what was being saved ({string.Join("; ", found.Differences(next))})"));
        }
        return true;

        bool Fail(string why)
        {
            output.WriteLine($"FAILED {why}");
            return false;
        }
    }
}
