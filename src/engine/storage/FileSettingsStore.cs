namespace Trickbox.Engine;

/// <summary>
/// Settings in one file. The file is only ever replaced whole, the one before it is kept as NAME.bak, and nothing that could not
/// be read is overwritten: it is set aside as NAME.damaged-N. That goes for a folder, a link or a pipe in the place of either
/// file too, which is said for what it is and never followed or waited on.
/// </summary>
public sealed class FileSettingsStore : SettingsStore, IDisposable
{
    readonly string path;
    readonly ILogSink log;
    readonly FileStream? claim;

    /// <summary>Files that could not be read and are still in the way.</summary>
    readonly Stack<string> unreadable = [];

    /// <exception cref="SaveInUseException">Another store has the file open.</exception>
    public FileSettingsStore(string path, ILogSink log)
    {
        this.path = Path.GetFullPath(path);
        this.log = log;
        claim = Claim();

        if (TryLoad(this.path))
        {
            // The copy is only read when the save is not, but a folder in its place would stop every write.
            if (!IsPlainOrAbsent(BackupPath)) unreadable.Push(BackupPath);
        }
        else if (TryLoad(BackupPath))
        {
            log.Write(LogLevel.Warning, $"Continuing from the last good copy, {BackupPath}.");
            HasChanged = true;
        }
        else
        {
            // Shows early whether the folder can be written.
            HasChanged |= claim is null;
        }

        // Mends the folder at once.
        HasChanged |= unreadable.Count > 0;
        Flush();
    }

    /// <summary>The latest write did not succeed. The changes are still held, and the next flush tries again.</summary>
    public bool IsFailing { get; private set; }

    /// <summary>Far more than any save; what is larger was never one.</summary>
    const long MaxBytes = 16 * 1024 * 1024;

    string BackupPath => path + ".bak";

    /// <summary>Writes what has changed, unless a step is running: then the host's flush after it does.</summary>
    public override void Flush()
    {
        if (!HasChanged || IsInStep) return;
        try
        {
            Write();
            (HasChanged, IsFailing) = (false, false);
        }
        catch (Exception e) when (IsFileError(e))
        {
            IsFailing = true;
            log.Write(LogLevel.Error, $"The game could not be saved and will try again: {e.Message}");
        }
    }

    /// <summary>Writes what has changed and lets other copies have the file.</summary>
    public void Dispose()
    {
        Flush();
        claim?.Dispose();
    }

    static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;

    /// <summary>An open file rather than a marker: the system lets go of it however the game ends.</summary>
    FileStream? Claim()
    {
        var lockPath = path + ".lock";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (PlainFile.Oddity(lockPath) is { } what)
            {
                log.Write(LogLevel.Warning, $"{lockPath} is {what}, so it is left alone, and another running copy could not be told.");
                return null;
            }

            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException e) when (File.Exists(lockPath))
        {
            throw new SaveInUseException(path, e);
        }
        catch (Exception e) when (IsFileError(e))
        {
            log.Write(LogLevel.Warning, $"The save's folder cannot be written: {e.Message}");
            return null;
        }
    }

    /// <summary>False, with the reason in the log, for anything at all that keeps the file from being read whole.</summary>
    bool TryLoad(string file)
    {
        if (!IsPlainOrAbsent(file))
        {
            unreadable.Push(file);
            return false;
        }
        if (!File.Exists(file)) return false;
        try
        {
            var (entries, doubled) = SaveFormat.Decode(PlainFile.Read(file, MaxBytes));
            foreach (var (key, value) in entries) Entries[key] = value;
            foreach (var line in doubled) log.Write(LogLevel.Warning, $"In {file}: {line}");
            return true;
        }
        catch (Exception e) when (IsFileError(e) || e is FormatException)
        {
            log.Write(LogLevel.Error, $"{file} cannot be read. {e.Message}");
            unreadable.Push(file);
            return false;
        }
    }

    /// <summary>A folder, a link or a pipe in the place of a save is never read or written through, and is said for what it is.</summary>
    bool IsPlainOrAbsent(string file)
    {
        if (PlainFile.Oddity(file) is not { } what) return true;
        log.Write(LogLevel.Error, $"{file} is {what}, not a save, and cannot be read.");
        return false;
    }

    void Write()
    {
        for (; unreadable.TryPeek(out var file); unreadable.Pop()) SetAside(file);

        // Whatever a last run left under the draft's name goes first, so that a link there is not written through.
        var draft = path + ".new";
        File.Delete(draft);
        using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
        {
            stream.Write(SaveFormat.Encode(Entries));
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path)) File.Replace(draft, path, BackupPath);
        else File.Move(draft, path);
    }

    // Moving a link moves the link itself, never what it points to.
    void SetAside(string file)
    {
        if (!Path.Exists(file)) return;
        var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        if (Directory.Exists(file)) Directory.Move(file, aside);
        else File.Move(file, aside);
        log.Write(LogLevel.Warning, $"{file} was set aside as {aside}.");
    }
}
