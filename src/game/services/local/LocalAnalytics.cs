namespace Trickbox.Game;

/// <summary>Analytics that go no further than the journal.</summary>
public sealed class LocalAnalytics(EventJournal journal) : IAnalytics
{
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    public string? UserId { get; private set; }

    public void CheckAvailability(Action<DependencyStatus> answer) => ServiceHost.Later(() => answer(Status));
    public void Identify(string userId) => UserId = userId;
    public void Describe(string property, string value) => Send("property", (property, value));

    public void Send(string name, params IReadOnlyList<EventValue> values) =>
        journal.Write(EventJournal.AnalyticsService, name, values);

    // A journal is always open and knows no sessions.
    public void EnableCollection() { }
    public void EndSessionsAfter(TimeSpan idle) { }
}
