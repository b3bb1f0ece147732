namespace Trickbox.Game;

/// <summary>The service that counts what players do.</summary>
public interface IAnalytics
{
    /// <summary>Answers later whether the service can run here.</summary>
    void CheckAvailability(Action<DependencyStatus> answer);

    void EnableCollection();
    void Identify(string userId);
    void Describe(string property, string value);
    void EndSessionsAfter(TimeSpan idle);
    void Send(string name, params IReadOnlyList<EventValue> values);
}

/// <summary>Whether the analytics service has what it needs.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
