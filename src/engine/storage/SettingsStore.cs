namespace Trickbox.Engine;

/// <summary>
/// The saved state: whole numbers, fractions and texts by key. An entry of another type reads as the fallback. This class keeps
/// them in memory only; a subclass writes them somewhere when flushed.
/// </summary>
public class SettingsStore
{
    public static SettingsStore Current => World.Current.Host.Store;

    public IEnumerable<string> Keys => Entries.Keys;

    /// <summary>Each value is an int, a float or a string.</summary>
    protected Dictionary<string, object> Entries { get; } = [];

    /// <summary>Set by every change; a subclass clears it when it has written.</summary>
    protected bool HasChanged { get; set; }

    /// <summary>
    /// True while the world takes a step. Scripts flush in the middle of what they do (a price is taken, then the thing bought
    /// is given), so a store that writes waits for the host's flush after the step: the disk only ever holds whole steps, and
    /// a game killed in between has either paid and got or done neither.
    /// </summary>
    public bool IsInStep { get; internal set; }

    public bool Has(string key) => Entries.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Entries.GetValueOrDefault(key) is int value ? value : fallback;
    public float GetFloat(string key, float fallback = 0) => Entries.GetValueOrDefault(key) is float value ? value : fallback;
    public string GetString(string key, string fallback = "") => Entries.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);
    public void SetFloat(string key, float value) => Set(key, value);
    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => HasChanged |= Entries.Remove(key);

    public void DeleteAll()
    {
        HasChanged |= Entries.Count > 0;
        Entries.Clear();
    }

    /// <summary>Makes the changes so far last. Never throws.</summary>
    public virtual void Flush() => HasChanged = false;

    void Set(string key, object value)
    {
        HasChanged |= !value.Equals(Entries.GetValueOrDefault(key));
        Entries[key] = value;
    }
}
