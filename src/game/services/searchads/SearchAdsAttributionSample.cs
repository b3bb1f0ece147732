using System.Text.Json;

namespace ASA;

/// <summary>For a test button: asks for the search-ads record and logs it.</summary>
public sealed class SearchAdsAttributionSample : Component
{
    public void Request()
    {
        Log.Info("[QD] Request click");
        SearchAdsAttribution.Instance?.RequestAdsAtribution(
            record => Log.Info("[QD] Data: " + (record is null ? "" : JsonSerializer.Serialize(record))));
    }
}
