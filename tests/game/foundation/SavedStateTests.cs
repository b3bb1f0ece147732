/*
 * Checks how settings, level progress and balances are stored, read back and repaired. Building a
 * World connects the static CPlayerPrefs, Prefs and CUtils calls to the store in its Host, so a
 * second World over the same store plays the part of a restart. Tests write through the static
 * calls and then look at the raw store, or damage the raw store and read through the static calls.
 * The mending test instead fills a plain SettingsStore before a whole TestGame starts on it.
 */
namespace Trickbox.Tests;

public class SavedStateTests
{
    readonly MemoryLog log = new();
    readonly FlushCountingStore store = new();

    public SavedStateTests() => _ = new World(new Host { Log = log, Store = store });

    [Fact]
    public void Entries_read_back_exactly_and_only_doubles_are_legible()
    {
        CPlayerPrefs.SetLong("long", long.MinValue);
        CPlayerPrefs.SetFloat("float", -0.1f);
        CPlayerPrefs.SetString("text", "naïve|text");
        CPlayerPrefs.SetString("empty", "");
        CPlayerPrefs.SetInt("two", 2);
        CPlayerPrefs.SetDouble("double", 1773144000.125);

        Assert.Equal(long.MinValue, CPlayerPrefs.GetLong("long"));
        Assert.Equal(-0.1f, CPlayerPrefs.GetFloat("float"));
        Assert.Equal("naïve|text", CPlayerPrefs.GetString("text"));
        Assert.Equal("", CPlayerPrefs.GetString("empty", "default"));
        // A stored 2 is a readable number but not true, so the result is false and neither the
        // default nor a log line appears.
        Assert.False(CPlayerPrefs.GetBool("two", true));
        // The string is not legible in the raw store, while the double below is kept as plain
        // digits.
        Assert.DoesNotContain("text", store.GetString("text"));
        Assert.Equal("1773144000.125", store.GetString("double"));
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("not base 64")]
    [InlineData("cut short")]
    [InlineData("copied from another key")]
    [InlineData("not a number")]
    [InlineData("a plain number")]
    [InlineData("another salt")]
    public void A_damaged_entry_reads_as_its_default_and_is_logged(string damage)
    {
        // Both entries are valid when written, so whatever fails afterwards comes from the damage
        // done in the switch.
        CPlayerPrefs.SetInt("key", 5);
        CPlayerPrefs.SetInt("other", 6);
        switch (damage)
        {
            case "not base 64": store.SetString("key", "%%%"); break;
            case "cut short": store.SetString("key", store.GetString("key")[..8]); break;
            // This text is intact and would read as 6 under its own key, so its rejection shows
            // that an entry is tied to the key it was written for.
            case "copied from another key": store.SetString("key", store.GetString("other")); break;
            case "not a number": CPlayerPrefs.SetString("key", "five"); break;
            // Writing straight to the store skips the encoding of CPlayerPrefs, so even the right
            // number is refused.
            case "a plain number": store.SetInt("key", 5); break;
            default: CPlayerPrefs.setSalt(7); break;
        }

        Assert.Equal(-1, CPlayerPrefs.GetInt("key", -1));
        // Assert.Single hands back the lone log line, which has to name the key. GetBool is called
        // only after this check, so a line logged by that second read cannot spoil the count.
        Assert.Contains("\"key\"", Assert.Single(log.Lines));
        Assert.True(CPlayerPrefs.GetBool("key", true));
    }

    [Fact]
    public void A_save_opens_only_with_the_password_it_was_written_with()
    {
        CUtils.SetCountry("NZ");

        _ = new World(new Host { Store = store });
        Assert.Equal("NZ", CUtils.GetCountry());

        _ = new World(new Host { Store = store });
        // The store still holds the entry that read as "NZ" a moment ago; only the password
        // differs, and the country comes back empty.
        GameSettings.Current = new GameSettings { SavePassword = "another" };
        Assert.Equal("", CUtils.GetCountry());
    }

    [Fact]
    public void Progress_follows_the_series_and_reaches_the_disk_at_once()
    {
        Prefs.currentLevel = 12;
        EventController.PlayEvent(EventType.LEVELSTORY);
        Prefs.unlockedLevel = 3;

        // Prefs.currentLevel follows the series being played, so after the switch it reads 1 for
        // LEVELSTORY while MAIN keeps its 12.
        Assert.Equal((1, 12), (Prefs.currentLevel, Prefs.GetCurrentLevel(EventType.MAIN)));
        Assert.Equal((12, 3), (store.GetInt("MAIN"), store.GetInt("UNLOCKED_LEVEL_LEVELSTORY")));
        // One flush for each of the two assignments; the switch of series between them adds none.
        Assert.Equal(2, store.Flushes);
    }

    [Fact]
    public void Each_kind_of_level_record_has_its_own_entry()
    {
        var seasonal = LevelStateDataFactory.GetEventLevelData(LevelStateData.EventType.HALLOWEEN);
        seasonal.UnlockLevel = 4;
        seasonal.Save();

        // Only the unlocked level was changed, so the current level is saved with its starting
        // value of 1. The plain record below still reads 1, which shows that the two kinds do not
        // share an entry.
        Assert.Equal("""{"CurrentLevel":1,"UnlockLevel":4}""", CPlayerPrefs.GetString("HALLOWEEN"));
        Assert.Equal(4, new HalloweenEventLevelData().UnlockLevel);
        Assert.Equal(1, new LevelStateData().UnlockLevel);
    }

    sealed class FlushCountingStore : SettingsStore
    {
        public int Flushes { get; private set; }

        public override void Flush() => Flushes++;
    }
    /// <summary>
    /// The unlocked level may be one above the last playable level: 218 over 217 for MAIN, 5 over 4
    /// for LEVELSTORY. Hence 900 and 900 become 218 and 217, and the last row is already at the
    /// limits and must pass untouched and unmentioned.
    /// </summary>
    [Theory]
    [InlineData("UNLOCKED_LEVEL_MAIN=-5", "UNLOCKED_LEVEL_MAIN=1 MAIN=1", "unlocked level of MAIN was -5")]
    [InlineData("UNLOCKED_LEVEL_MAIN=900 MAIN=900", "UNLOCKED_LEVEL_MAIN=218 MAIN=217", "current level of MAIN was 900")]
    [InlineData("UNLOCKED_LEVEL_MAIN=40 MAIN=41", "UNLOCKED_LEVEL_MAIN=40 MAIN=40", "current level of MAIN was 41")]
    [InlineData("MAIN=0", "MAIN=1", "current level of MAIN was 0")]
    [InlineData("UNLOCKED_LEVEL_LEVELSTORY=6 LEVELSTORY=5", "UNLOCKED_LEVEL_LEVELSTORY=5 LEVELSTORY=4", "LEVELSTORY was 6")]
    [InlineData("UNLOCKED_LEVEL_SPECIAL=0", "UNLOCKED_LEVEL_SPECIAL=1", "SPECIAL was 0")]
    [InlineData("coins=-30", "coins=0", "coin balance was -30")]
    [InlineData("coins=-30 unpaid_coins=-200", "coins=0", "coins still to pay were -200")]
    [InlineData("unpaid_hints=-3 current_hint_available=2", "current_hint_available=2", "hints still to pay were -3")]
    [InlineData("UNLOCKED_LEVEL_MAIN=218 MAIN=217 coins=5", "UNLOCKED_LEVEL_MAIN=218 MAIN=217 coins=5", null)]
    public void Values_that_cannot_be_are_mended_at_the_start_and_said(string saved, string mended, string? said)
    {
        var save = new SettingsStore();
        // The values go in before TestGame is built, because the mending happens during its start.
        foreach (var (key, value) in Entries(saved)) save.SetInt(key, value);

        var game = new TestGame(save: save);

        // The fallback of 1 means an expected 1 holds both for an entry rewritten to 1 and for one
        // that is absent.
        foreach (var (key, value) in Entries(mended)) Assert.Equal((key, value), (key, save.GetInt(key, 1)));
        if (said is null) Assert.DoesNotContain(game.Log.Lines, line => line.Contains("which cannot be"));
        else Assert.Contains(game.Log.Lines, line => line.Contains(said) && line.Contains("which cannot be"));

        static IEnumerable<(string, int)> Entries(string text) =>
            text.Split(' ').Select(entry => entry.Split('=')).Select(pair => (pair[0], int.Parse(pair[1], null)));
    }
}
