namespace ASA;

/// <summary>Asks the platform which search ad led to the install. This platform has no such record.</summary>
public sealed class SearchAdsAttribution : Component
{
    static readonly (string Key, string Field)[] attributionAds =
    [
        ("iad-attribution", "iadAttribution"),
        ("iad-org-name", "iadOrgName"),
        ("iad-campaign-id", "iadCampaignId"),
        ("iad-campaign-name", "iadCampaignName"),
        ("iad-purchase-date", "iadPurchaseDate"),
        ("iad-conversion-date", "iadConversionDate"),
        ("iad-conversion-type", "iadConversionType"),
        ("iad-click-date", "iadClickDate"),
        ("iad-adgroup-id", "iadAdgroupId"),
        ("iad-adgroup-name", "iadAdgroupName"),
        ("iad-country-or-region", "iadCountryOrRegion"),

        // With its quotes, or it would also rename the beginnings of the next two.
        ("\"iad-keyword\"", "\"iadKeyword\""),
        ("iad-keyword-id", "iadKeywordId"),
        ("iad-keyword-matchtype", "iadKeywordMatchtype"),
        ("iad-creativeset-id", "iadCreativesetId"),
        ("iad-creativeset-name", "iadCreativesetName"),
    ];

    public static SearchAdsAttribution? Instance => Singleton<SearchAdsAttribution>.Current;

    public void RequestAdsAtribution(Action<ASARespone?>? callBack) => callBack?.Invoke(null);

    /// <summary>Turns the platform's answer, an object within another, into the JSON of an <see cref="ASARespone"/>.</summary>
    public string FormatResult(string value)
    {
        var upToFirstClose = value[..(value.IndexOf('}') + 1)];
        var secondOpen = upToFirstClose.IndexOf('{', upToFirstClose.IndexOf('{') + 1);
        var inner = upToFirstClose[Math.Max(0, secondOpen)..];
        Log.Info("[QD] Trim Data: " + inner);

        var json = attributionAds.Aggregate(inner, (text, rename) => text.Replace(rename.Key, rename.Field));
        Log.Info("[QD] Format Data to Json: " + json);
        return json;
    }

    protected override void OnCreate() => Singleton<SearchAdsAttribution>.Claim(this);
}
