/*
 * Holds the search-ad record as plain data, matched to its JSON by property name.
 * SearchAdsAttribution.FormatResult renames the platform's hyphenated keys to these exact names,
 * so a property renamed here must be renamed in its table too.
 */
namespace ASA;

/// <summary>The search ad that led to the install, under the names of its JSON.</summary>
public sealed class ASARespone
{
    public bool iadAttribution { get; init; }
    /// <summary>
    /// A key missing from the JSON leaves the empty text, here and in the texts below, so it reads
    /// the same as one sent empty.
    /// </summary>
    public string iadOrgName { get; init; } = "";
    public string iadCampaignId { get; init; } = "";
    public string iadCampaignName { get; init; } = "";
    public string iadPurchaseDate { get; init; } = "";
    public string iadConversionDate { get; init; } = "";
    public string iadConversionType { get; init; } = "";
    public string iadClickDate { get; init; } = "";
    public string iadAdgroupId { get; init; } = "";
    public string iadAdgroupName { get; init; } = "";
    public string iadCountryOrRegion { get; init; } = "";
    public string iadKeyword { get; init; } = "";
    public string iadKeywordId { get; init; } = "";
    public string iadKeywordMatchtype { get; init; } = "";
    public string iadCreativesetId { get; init; } = "";
    public string iadCreativesetName { get; init; } = "";
}
