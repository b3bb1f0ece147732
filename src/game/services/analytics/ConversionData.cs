/*
 * Carries the install's attribution as plain data, without any logic. Values are set at creation
 * and cannot be changed afterwards. Times, costs and identifiers are kept as text exactly as
 * given, so a reader that needs a number or a date must parse it and be ready for an empty string.
 */
namespace Trickbox.Game;

/// <summary>What the attribution service knows of the install, under the names of its JSON.</summary>
public sealed class ConversionData
{
    /// <summary>
    /// The property names double as the JSON's field names, so renaming one breaks the match. A
    /// property that is not set stays an empty string.
    /// </summary>
    public string adgroup { get; init; } = "";
    public string campaign { get; init; } = "";
    public string media_source { get; init; } = "";
    public string retargeting_conversion_type { get; init; } = "";
    public string adset_id { get; init; } = "";
    public string campaign_id { get; init; } = "";
    public string iscache { get; init; } = "";
    public string install_time { get; init; } = "";
    /// <summary>
    /// Stays false when not set, so false can also mean that the value was missing.
    /// </summary>
    public bool is_first_launch { get; init; }
    public string adgroup_id { get; init; } = "";
    public string af_sub5 { get; init; } = "";
    public string click_time { get; init; } = "";
    public string agency { get; init; } = "";
    public string costs_cents_USD { get; init; } = "";
    public string advertising_id { get; init; } = "";
    public string adset { get; init; } = "";
    public string af_sub3 { get; init; } = "";
    public string af_siteid { get; init; } = "";
    public string http_referrer { get; init; } = "";
    public string orig_cost { get; init; } = "";
    public string af_sub4 { get; init; } = "";
    public string af_cpi { get; init; } = "";
    public string af_sub1 { get; init; } = "";
    public string af_click_lookback { get; init; } = "";
    public string af_sub2 { get; init; } = "";
    public string af_status { get; init; } = "";
    public string af_keywords { get; init; } = "";
    public string af_referrer_customer_id { get; init; } = "";
    public string af_referrer_uid { get; init; } = "";
}
