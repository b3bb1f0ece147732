namespace Trickbox.Game;

/// <summary>The service that tells where an install came from and what it went on to earn.</summary>
public interface IAttribution
{
    /// <summary>Identifies this install.</summary>
    string Id { get; }

    void SetDebugging(bool on);
    void Start(string developerKey, string storeAppId, IConversionListener listener);
    void EnableRevenue();

    /// <summary>Writes to the service's own log.</summary>
    void Note(string topic, string text);

    /// <summary>Every value is a text.</summary>
    void Send(string name, params IReadOnlyList<EventValue> values);

    void SendRevenue(string network, string mediation, double revenue, string currency, params IReadOnlyList<EventValue> values);
}

/// <summary>Hears, as JSON, what brought the player to the game.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string conversionData);
    void onConversionDataFail(string reason);
    void onAppOpenAttribution(string attributionData);
    void onAppOpenAttributionFailure(string reason);
}
