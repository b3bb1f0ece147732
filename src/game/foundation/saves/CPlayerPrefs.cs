/*
 * Stores typed values as culture-independent text, enciphered together with their key, in the
 * settings store. The integer, float and bool setters all end in SetString, and the getters
 * decipher and parse on the way back. A missing key gives the default silently, while an entry
 * that fails to decipher or parse gives it with a warning. The cipher's switches are shared by all
 * these calls, so they must be set as they were at writing before anything is read.
 */
using System.Globalization;

namespace Trickbox.Game;

/// <summary>Enciphered entries of the settings store. One that is missing or damaged reads as its default.</summary>
public static class CPlayerPrefs
{
    static readonly WorldLocal<EntryCipher> cipher = new(() => new EntryCipher(GameSettings.Current.SavePassword));

    static SettingsStore Store => SettingsStore.Current;

    public static void useRijndael(bool use) => cipher.Value = cipher.Value with { Enciphers = use };
    public static void useXor(bool use) => cipher.Value = cipher.Value with { Mixes = use };
    /// <summary>
    /// The salt is part of the encryption secret: while enciphering is on, entries written under
    /// another salt fail their tag check and read as defaults.
    /// </summary>
    public static void setSalt(int salt) => cipher.Value = cipher.Value with { Salt = salt };

    // These four reach plain entries too.
    public static bool HasKey(string key) => Store.Has(key);
    public static void DeleteKey(string key) => Store.Delete(key);
    public static void DeleteAll() => Store.DeleteAll();
    public static void Save() => Store.Flush();

    public static void SetString(string key, string val) => Store.SetString(key, cipher.Value.Encrypt(key, val));
    /// <summary>
    /// Stored just like a long, so GetLong can read it. The reverse holds only within int range:
    /// 3000000000 read by GetInt gives the default and a warning.
    /// </summary>
    public static void SetInt(string key, int val) => SetLong(key, val);
    public static void SetLong(string key, long val) => SetString(key, val.ToString(CultureInfo.InvariantCulture));
    public static void SetFloat(string key, float val) => SetString(key, val.ToString(CultureInfo.InvariantCulture));
    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>
    /// Only null means damage; a stored empty string is a valid value and is returned as such.
    /// </summary>
    public static string GetString(string key, string defaultValue = "") =>
        HasKey(key) ? Decipher(key) ?? Damaged(key, defaultValue) : defaultValue;

    public static int GetInt(string key, int defaultValue = 0) => GetNumber(key, defaultValue);
    public static long GetLong(string key, long defaultValue = 0) => GetNumber(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0) => GetNumber(key, defaultValue);
    /// <summary>
    /// Only 1 counts as true, so a stored 2 reads as false whatever the default.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    /// <summary>Doubles are the exception: they are stored as readable text.</summary>
    public static void SetDouble(string key, double value) => Store.SetString(key, DoubleToString(value));

    public static double GetDouble(string key, double defaultValue = 0)
    {
        // A missing key yields the default as text, which "R" lets parse back to the same double.
        // Stored empty text gives 0 instead of the default.
        var text = Store.GetString(key, DoubleToString(defaultValue));
        return text.Length == 0 ? 0 : Parse(key, text, defaultValue);
    }

    public static string DoubleToString(double target) => target.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>
    /// Throws on text that is not a number, where GetDouble would fall back to its default.
    /// </summary>
    public static double StringToDouble(string? target) =>
        string.IsNullOrEmpty(target) ? 0 : double.Parse(target, CultureInfo.InvariantCulture);

    static string? Decipher(string key) => cipher.Value.Decrypt(key, Store.GetString(key, ""));

    /// <summary>
    /// A failed decipher passes null on to Parse, where TryParse rejects it, so both kinds of
    /// damage end in the same warning.
    /// </summary>
    static T GetNumber<T>(string key, T defaultValue) where T : struct, IParsable<T> =>
        HasKey(key) ? Parse(key, Decipher(key), defaultValue) : defaultValue;

    static T Parse<T>(string key, string? text, T defaultValue) where T : struct, IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : Damaged(key, defaultValue);

    static T Damaged<T>(string key, T defaultValue)
    {
        Log.Warning($"The saved entry \"{key}\" cannot be read; using its default.");
        return defaultValue;
    }
}
