namespace Trickbox.Desktop;

/// <summary>The log, in a file of bounded size. When that cannot be written, warnings and errors go to the terminal.</summary>
sealed class FileLog(string path) : ILogSink
{
    readonly BoundedFile file = new(path);

    public string Path => file.Path;

    public void Write(LogLevel level, string message)
    {
        if (!file.AppendLine($"{DateTime.UtcNow:u} {level}: {message}") && level != LogLevel.Info)
            Console.Error.WriteLine(message);
    }
}
