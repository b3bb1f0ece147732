namespace Trickbox.Engine;

/// <summary>A log that keeps its latest lines for a test to read.</summary>
public sealed class MemoryLog : ILogSink
{
    const int Capacity = 10_000;

    readonly Queue<(LogLevel Level, string Message)> entries = [];

    public IEnumerable<string> Lines => entries.Select(entry => entry.Message);
    public IEnumerable<string> Errors => entries.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    public void Write(LogLevel level, string message)
    {
        if (entries.Count == Capacity) entries.Dequeue();
        entries.Enqueue((level, message));
    }
}
