namespace Trickbox.Game;

/// <summary>Switches that can be thrown without a new release.</summary>
public interface IRemoteConfig
{
    void UseDefaults(IReadOnlyDictionary<string, bool> defaults, Action done);

    /// <summary>Fetches the values and makes them the active ones; <paramref name="done"/> follows even a failure.</summary>
    void Refresh(Action? done = null);

    /// <summary>The active value, else the default, else false.</summary>
    /// <exception cref="FormatException">The value is no boolean.</exception>
    bool ReadFlag(string key);
}
