namespace Trickbox.Game;

/// <summary>Attribution that goes no further than the journal, and for which no install came from an ad.</summary>
public sealed class LocalAttribution(EventJournal journal) : IAttribution
{
    bool debugging;

    public string ConversionData { get; set; } = """{"af_status":"Organic"}""";

    /// <summary>When set, it is reported in place of the data.</summary>
    public string? ConversionError { get; set; }

    public string Id => field ??= $"local-{Clock.UtcNow.Ticks:x}";

    public void SetDebugging(bool on) => debugging = on;

    public void Start(string developerKey, string storeAppId, IConversionListener listener) => ServiceHost.Later(() =>
    {
        if (ConversionError is null) listener.onConversionDataSuccess(ConversionData);
        else listener.onConversionDataFail(ConversionError);
    });

    // The journal takes revenue like any other event.
    public void EnableRevenue() { }

    public void Note(string topic, string text)
    {
        if (debugging) Log.Info($"[Attribution] {topic}: {text}");
    }

    public void Send(string name, params IReadOnlyList<EventValue> values) =>
        journal.Write(EventJournal.AttributionService, name, values);

    public void SendRevenue(
        string network, string mediation, double revenue, string currency, params IReadOnlyList<EventValue> values) =>
        Send(
            "ad_revenue",
            [("network", network), ("mediation", mediation), ("revenue", revenue), ("currency", currency), .. values]);
}
