using System.Threading;

namespace Trickbox.Desktop;

/// <summary>
/// The log, in a file of bounded size, which any thread may write to. When that cannot be written, warnings and errors go to
/// the terminal.
/// </summary>
sealed class FileLog(string path) : ILogSink
{
    readonly BoundedFile file = new(path);
    readonly Lock turn = new();

    public string Path => file.Path;

    public void Write(LogLevel level, string message)
    {
        bool written;
        lock (turn) written = file.AppendLine($"{DateTime.UtcNow:u} {level}: {message}");
        if (!written && level != LogLevel.Info)
            Console.Error.WriteLine(message);
    }
}
