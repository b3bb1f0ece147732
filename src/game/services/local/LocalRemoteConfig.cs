namespace Trickbox.Game;

/// <summary>Remote switches that come from the game's settings.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    // The game hands over no default for tracking, so it stops unless the service holds this value.
    readonly Dictionary<string, string> active = new() { [KeyFirebase.ACTIVE_TRACKING_EVENT] = "true" };

    IReadOnlyDictionary<string, bool> fallbacks = new Dictionary<string, bool>();

    public void UseDefaults(IReadOnlyDictionary<string, bool> defaults, Action done)
    {
        fallbacks = defaults;
        ServiceHost.Later(done);
    }

    public void Refresh(Action? done = null) => ServiceHost.Later(() =>
    {
        foreach (var (key, value) in GameSettings.Current.RemoteSwitches) active[key] = value;
        done?.Invoke();
    });

    public bool ReadFlag(string key) => active.GetValueOrDefault(key) switch
    {
        null => fallbacks.GetValueOrDefault(key),
        "1" => true,
        "0" => false,
        var text => bool.Parse(text),
    };
}
