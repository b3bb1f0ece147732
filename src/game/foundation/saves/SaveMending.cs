namespace Trickbox.Game;

/// <summary>
/// Values that read but make no sense, as a save edited by hand may hold: an unlocked level of -5 would lock every tile, the
/// first included. Each is brought into range once at the start, with a line in the log; sound values are left alone.
/// </summary>
static class SaveMending
{
    public static void Run()
    {
        var store = SettingsStore.Current;
        foreach (var series in Enum.GetValues<EventType>())
        {
            var count = EventController.LevelCount(series);
            var unlocked = Mend(store, Prefs.UnlockedKey(series), $"The unlocked level of {series} was", 1, 1, count + 1);

            // Past the last level the current one stays at the last.
            Mend(store, Prefs.CurrentKey(series), $"The current level of {series} was", 1, 1, Math.Min(unlocked, count));
        }
        Mend(store, PrefKeys.CURRENCY, "The coin balance was", CurrencyController.DEFAULT_CURRENCY, 0, int.MaxValue);
        Mend(store, Unpaid.CoinsKey, "The coins still to pay were", 0, 0, int.MaxValue);
        Mend(store, Unpaid.HintsKey, "The hints still to pay were", 0, 0, int.MaxValue);
        store.Flush();
    }

    static int Mend(SettingsStore store, string key, string itWas, int fallback, int lowest, int highest)
    {
        var value = store.GetInt(key, fallback);
        if (value >= lowest && value <= highest) return value;

        var mended = Math.Clamp(value, lowest, highest);
        Log.Warning($"{itWas} {value}, which cannot be; it is now {mended}.");
        store.SetInt(key, mended);
        return mended;
    }
}
