using System.Text;

namespace Trickbox.Engine;

/// <summary>A text file that only grows so far: when full it becomes the new NAME.old and starts afresh.</summary>
public sealed class BoundedFile(string path, long maxBytes = 512 * 1024)
{
    readonly System.Threading.Lock gate = new();

    /// <summary>Whether what is in the file's place has been looked at yet, and was a plain file or nothing.</summary>
    bool? isPlain;

    public string Path { get; } = path;

    /// <summary>
    /// Adds a line. False when it could not be written: a record of events is never worth ending the game for. A pipe in the
    /// file's place is never waited on, and a link never written through.
    /// </summary>
    public bool AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            isPlain ??= PlainFile.Oddity(Path) is null;
            if (isPlain == false) return false;
            try
            {
                var file = new FileInfo(Path);
                file.Directory?.Create();
                if (file.Exists && file.Length + bytes.Length > maxBytes)
                    File.Move(Path, Path + ".old", overwrite: true);

                using var stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
                stream.Write(bytes);
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }
}
