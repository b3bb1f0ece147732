namespace Trickbox.Game;

/// <summary>What may differ from one release or machine to the next: keys, addresses and switches.</summary>
public sealed record GameSettings
{
    const string Prefix = "TRICKBOX_";

    /// <summary>The settings of the running game; the defaults unless it was started with others.</summary>
    public static GameSettings Current
    {
        get => Singleton<GameSettings>.Current ??= new GameSettings();
        set => Singleton<GameSettings>.Current = value;
    }

    /// <summary>Analytics are only logged and the app-open ad uses its test unit.</summary>
    public bool TestMode { get; init; }

    /// <summary>Opens the test panel.</summary>
    public string TestPanelPassword { get; init; } = "738164";

    /// <summary>Enciphers the save. Entries written under another password read as their defaults.</summary>
    public string SavePassword { get; init; } = "think-outside-the-box";

    /// <summary>Off, the ad services have nothing to show.</summary>
    public bool AdFill { get; init; } = true;

    /// <summary>The remote configuration's values by key, written as "key=true,key=false".</summary>
    public IReadOnlyDictionary<string, string> RemoteSwitches { get; init; } = new Dictionary<string, string>();

    public string MediationKey { get; init; } = "000000000";
    public string AttributionKey { get; init; } = "0000000000000000000000";
    public string StoreAppId { get; init; } = "trickbox";

    /// <summary>The app-open ad units, in the order in which they are tried.</summary>
    public string AppOpenUnit1 { get; init; } = "app-open/1";
    public string AppOpenUnit2 { get; init; } = "app-open/2";
    public string AppOpenUnit3 { get; init; } = "app-open/3";
    public string AppOpenTestUnit { get; init; } = "app-open/test";

    /// <summary>The service that tells whether consent must be asked for. Without one, everybody is asked.</summary>
    public Uri? ConsentHost { get; init; }

    /// <summary>The service that tells the player's country. Without one, it is not looked up.</summary>
    public Uri? CountryHost { get; init; }

    public Uri? PrivacyPage { get; init; }
    public Uri? TermsPage { get; init; }
    public Uri? StorePage { get; init; }

    public string ShareTitle { get; init; } = "Trickbox";
    public string ShareLine { get; init; } = "Can you think outside this box? #Trickbox";

    /// <summary>The defaults, overridden by the TRICKBOX_* variables that are set.</summary>
    /// <exception cref="FormatException">A variable holds something that its setting cannot take.</exception>
    public static GameSettings FromEnvironment(Func<string, string?>? variable = null)
    {
        variable ??= Environment.GetEnvironmentVariable;
        var defaults = new GameSettings();
        return new GameSettings
        {
            TestMode = Flag("TEST_MODE") ?? defaults.TestMode,
            TestPanelPassword = Text("TEST_PANEL_PASSWORD") ?? defaults.TestPanelPassword,
            SavePassword = Text("SAVE_PASSWORD") ?? defaults.SavePassword,
            AdFill = Flag("AD_FILL") ?? defaults.AdFill,
            RemoteSwitches = Pairs("REMOTE_SWITCHES"),
            MediationKey = Text("MEDIATION_KEY") ?? defaults.MediationKey,
            AttributionKey = Text("ATTRIBUTION_KEY") ?? defaults.AttributionKey,
            StoreAppId = Text("STORE_APP_ID") ?? defaults.StoreAppId,
            AppOpenUnit1 = Text("APP_OPEN_UNIT_1") ?? defaults.AppOpenUnit1,
            AppOpenUnit2 = Text("APP_OPEN_UNIT_2") ?? defaults.AppOpenUnit2,
            AppOpenUnit3 = Text("APP_OPEN_UNIT_3") ?? defaults.AppOpenUnit3,
            AppOpenTestUnit = Text("APP_OPEN_TEST_UNIT") ?? defaults.AppOpenTestUnit,
            ConsentHost = Address("CONSENT_HOST"),
            CountryHost = Address("COUNTRY_HOST"),
            PrivacyPage = Address("PRIVACY_PAGE"),
            TermsPage = Address("TERMS_PAGE"),
            StorePage = Address("STORE_PAGE"),
            ShareTitle = Text("SHARE_TITLE") ?? defaults.ShareTitle,
            ShareLine = Text("SHARE_LINE") ?? defaults.ShareLine,
        };

        string? Text(string name) => variable(Prefix + name)?.Trim() is { Length: > 0 } text ? text : null;

        bool? Flag(string name) => Text(name)?.ToLowerInvariant() switch
        {
            null => null,
            "1" or "true" => true,
            "0" or "false" => false,
            _ => throw Expected(name, "1, 0, true or false"),
        };

        Uri? Address(string name) => Text(name) switch
        {
            null => null,
            var text when Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" => uri,
            _ => throw Expected(name, "an http or https address"),
        };

        Dictionary<string, string> Pairs(string name)
        {
            var pairs = new Dictionary<string, string>();
            foreach (var entry in Text(name)?.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? [])
            {
                // Every switch is on or off; a value that is neither would make the reading drop them all later on.
                if (entry.Split('=', StringSplitOptions.TrimEntries) is not [{ Length: > 0 } key, var value] || !IsSwitch(value))
                    throw Expected(name, "a list such as key=true,key=false, each value true, false, 1 or 0");
                pairs[key] = value;
            }
            return pairs;
        }
    }

    static bool IsSwitch(string value) => value is "1" or "0" || bool.TryParse(value, out _);

    static FormatException Expected(string name, string what) => new($"{Prefix}{name} must be {what}.");
}
