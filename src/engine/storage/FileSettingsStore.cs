namespace Trickbox.Engine;

/// <summary>
/// Settings in one file. The file is only ever replaced whole, the one before it is kept as NAME.bak, and nothing that could not
/// be read is overwritten: it is set aside as NAME.damaged-N.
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

        if (TryLoad(this.path)) return;
        if (TryLoad(BackupPath))
        {
            log.Write(LogLevel.Warning, $"Continuing from the last good copy, {BackupPath}.");
            HasChanged = true;
        }

        // Mends the folder at once, and shows early whether it can be written.
        HasChanged |= unreadable.Count > 0 || claim is null;
        Flush();
    }

    /// <summary>The latest write did not succeed. The changes are still held, and the next flush tries again.</summary>
    public bool IsFailing { get; private set; }

    string BackupPath => path + ".bak";

    public override void Flush()
    {
        if (!HasChanged) return;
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

    bool TryLoad(string file)
    {
        if (!File.Exists(file)) return false;
        try
        {
            var entries = SaveFormat.Decode(File.ReadAllBytes(file)) ?? throw new IOException("It is damaged.");
            foreach (var (key, value) in entries) Entries[key] = value;
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            log.Write(LogLevel.Error, $"{file} cannot be read. {e.Message}");
            unreadable.Push(file);
            return false;
        }
    }

    void Write()
    {
        for (; unreadable.TryPeek(out var file); unreadable.Pop()) SetAside(file);

        var draft = path + ".new";
        using (var stream = File.Create(draft))
        {
            stream.Write(SaveFormat.Encode(Entries));
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path)) File.Replace(draft, path, BackupPath);
        else File.Move(draft, path);
    }

    void SetAside(string file)
    {
        if (!File.Exists(file)) return;
        var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        File.Move(file, aside);
        log.Write(LogLevel.Warning, $"{file} was set aside as {aside}.");
    }
}
