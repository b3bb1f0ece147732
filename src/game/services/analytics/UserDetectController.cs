namespace Trickbox.Game;

/// <summary>The player's profile: how many ads they have seen and clicked, and their country.</summary>
public sealed class UserDetectController : Component
{
    public static UserDetectController Instance => Singleton<UserDetectController>.Required;

    public int TotalViewReward
    {
        get => CPlayerPrefs.GetInt("total_view_reward");
        set => CPlayerPrefs.SetInt("total_view_reward", value);
    }

    public int TotalAoaView
    {
        get => CPlayerPrefs.GetInt("aoa_view");
        set => CPlayerPrefs.SetInt("aoa_view", value);
    }

    public int TotalInterView
    {
        get => CPlayerPrefs.GetInt("total_inter_view");
        set => CPlayerPrefs.SetInt("total_inter_view", value);
    }

    public int TotalInterClick
    {
        get => CPlayerPrefs.GetInt("total_inter_click");
        set => CPlayerPrefs.SetInt("total_inter_click", value);
    }

    public int TotalClickAdsReward
    {
        get => CPlayerPrefs.GetInt("total_click_ads_reward");
        set => CPlayerPrefs.SetInt("total_click_ads_reward", value);
    }

    public double TotalRevAds
    {
        get => CPlayerPrefs.GetDouble("total_rev_Ads");
        set => CPlayerPrefs.SetDouble("total_rev_Ads", value);
    }

    /// <summary>0 for a player who has never earned a reward, 1 for up to ten rewards, 2 for more.</summary>
    public int GetUserType() => TotalViewReward switch { > 10 => 2, > 0 => 1, _ => 0 };

    /// <summary>Looks the country up in the background, unless it is known or there is nobody to ask.</summary>
    public void GetCountry()
    {
        if (CUtils.GetCountry().Length == 0 && GameSettings.Current.CountryHost is { } host) Run(LookUpCountry(host));
    }

    protected override void OnCreate() => Singleton<UserDetectController>.Current = this;

    static IEnumerable<Wait> LookUpCountry(Uri host)
    {
        var query = new WebQuery(host, "/json", "application/json; charset=utf-8");
        yield return query.Finished;

        var error = query.Error;
        if (error is null && JsonRecord.Read<Location>(query.Body, out error) is { countryCode: { Length: > 0 } code })
        {
            if (IsCountryCode(code))
            {
                var country = code.ToUpperInvariant();
                CUtils.SetCountry(country);
                Log.Info("GetCountry: " + country);
            }
            else
            {
                error = "The answer's country code is not two letters: " + code;
            }
        }
        if (error is not null) Log.Info("[IP Adrress] GetCountry Error :" + LogText.Escape(error));
    }

    /// <summary>Two letters, as every country has; the answer is the service's, and may hold anything.</summary>
    static bool IsCountryCode(string code) => code.Length == 2 && code.All(char.IsAsciiLetter);

    /// <summary>The one field of the service's answer that the game wants.</summary>
    public sealed record Location(string? countryCode);

    /// <summary>The answer of a service that names the country in full.</summary>
    public sealed record IpApiData(string? country_name)
    {
        public static IpApiData? CreateFromJSON(string jsonString) => JsonRecord.Read<IpApiData>(jsonString, out _);
    }
}
