namespace Trickbox.Game;

/// <summary>What was reported to the analytics and attribution services, a line each, such as "level_lose level=7".</summary>
public sealed class EventJournal(BoundedFile? file)
{
    public const string AnalyticsService = "analytics";
    public const string AttributionService = "attribution";

    const int Remembered = 1000;

    readonly Queue<(string Service, string Line)> latest = [];

    public IEnumerable<string> Analytics => LinesOf(AnalyticsService);
    public IEnumerable<string> Attribution => LinesOf(AttributionService);

    /// <summary>Forgets the lines in memory; the file keeps its own.</summary>
    public void Clear() => latest.Clear();

    internal void Write(string service, string name, params IReadOnlyList<EventValue> values)
    {
        var line = string.Join(' ', values.Select(value => value.ToString()).Prepend(name));
        if (latest.Count == Remembered) latest.Dequeue();
        latest.Enqueue((service, line));
        file?.AppendLine($"{Clock.Now:s} {service} {line}");
    }

    IEnumerable<string> LinesOf(string service) => latest.Where(entry => entry.Service == service).Select(entry => entry.Line);
}
