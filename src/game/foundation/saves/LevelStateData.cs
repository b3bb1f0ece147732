/*
 * Keeps a series' current and unlocked level in memory and saves them as enciphered JSON under the
 * key from GetSaveKey, which a subclass overrides to get its own record. Creating an object loads
 * it; later changes last only once Save is called.
 */
using System.Text.Json;

namespace Trickbox.Game;

/// <summary>The progress of an event series, saved as one record.</summary>
public class LevelStateData
{
    public int CurrentLevel;
    public int UnlockLevel;

    /// <summary>
    /// Calls the overridden GetSaveKey before a subclass's constructor body has run, so the key
    /// must not depend on anything set there.
    /// </summary>
    public LevelStateData() => Load();

    public enum EventType
    {
        NORMAL,
        HALLOWEEN,
    }

    public virtual void Save() =>
        CPlayerPrefs.SetString(GetSaveKey(), JsonSerializer.Serialize(new Stored(CurrentLevel, UnlockLevel)));

    public virtual void Load()
    {
        var json = CPlayerPrefs.GetString(GetSaveKey());
        // Missing and undecipherable entries both arrive as empty text and start at level 1; text
        // that is not valid JSON leaves the fields unchanged.
        if (json.Length == 0) (CurrentLevel, UnlockLevel) = (1, 1);
        else if (Parse(json) is { } stored) (CurrentLevel, UnlockLevel) = stored;
        else Log.Error("Failed to convert jsoindata to event level data");
    }

    public virtual string GetSaveKey() => "DEFAULT_EVENT";

    static Stored? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Stored>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    sealed record Stored(int CurrentLevel, int UnlockLevel);
}
