/*
 * Checks that settings survive a restart and that a damaged or unusual file costs at most the
 * latest write. A test prepares the save or its neighbours (.bak, .new, .lock) in a temporary
 * folder, opens a store on them, and then looks at the entries, the log and the bytes on disk.
 * Opening a store claims the save until it is disposed, so a test must let one store go before it
 * opens the next. LevelAtNextStart and SaveLevels do this by themselves and stand for whole runs
 * of the game.
 */
using System.Diagnostics;
using System.Text;

namespace Trickbox.Tests;

public sealed class FileSettingsStoreTests : IDisposable
{
    readonly TempFolder folder = new();
    /// <summary>
    /// Shared by the stores that a test opens, so a count of errors covers the earlier openings
    /// too.
    /// </summary>
    readonly MemoryLog log = new();

    string Save => folder["save"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EntriesKeepTheirTypesAndValuesAcrossRuns()
    {
        using (var store = Open())
        {
            // Values that are easily lost in text: the lowest int, a fraction that needs its full
            // precision, an infinity, which JSON has no number for, and quotes, a line break and
            // an emoji made of two chars. Nothing flushes here, so disposing the store has to
            // write them.
            store.SetInt("int", int.MinValue);
            store.SetFloat("third", 1f / 3);
            store.SetFloat("endless", float.PositiveInfinity);
            store.SetString("odd \"key\"\n", "7\né😀");
        }

        using var next = Open();
        Assert.Equal(int.MinValue, next.GetInt("int"));
        Assert.Equal(1f / 3, next.GetFloat("third"));
        Assert.Equal(float.PositiveInfinity, next.GetFloat("endless"));
        Assert.Equal("7\né😀", next.GetString("odd \"key\"\n"));
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("one digit changed")]
    [InlineData("garbage")]
    public void ADamagedSaveIsSetAsideAndTheGoodCopyUsed(string damage)
    {
        // Leaves 8 in the save and 7 in the good copy, so the level read later tells which of the
        // two was used.
        SaveLevels(7, 8);
        var text = File.ReadAllText(Save);
        var damaged = damage switch
        {
            "emptied" => "",
            "cut short" => text[..^1],
            "one digit changed" => text.Replace("\"8\"", "\"9\""),
            _ => "\0\u00ff\n{[",
        };
        File.WriteAllText(Save, damaged);

        Assert.Equal(7, LevelAtNextStart());
        Assert.Single(log.Errors);
        Assert.Equal(damaged, File.ReadAllText(Save + ".damaged-1"));

        // The damaged file must not have taken the good copy's place.
        File.Delete(Save);
        Assert.Equal(7, LevelAtNextStart());
    }

    [Fact]
    public void WithBothCopiesDamagedTheGameStartsAfreshAndKeepsThem()
    {
        File.WriteAllText(Save, "one");
        File.WriteAllText(Save + ".bak", "two");

        Assert.Equal(0, LevelAtNextStart());
        SaveLevels(1, 2);

        // Sorted by content, because a directory listing comes in no promised order.
        Assert.Equal(["one", "two"], Directory.GetFiles(folder.Path, "*.damaged-*").Select(File.ReadAllText).Order());
        Assert.Equal(2, LevelAtNextStart());
    }

    [Fact]
    public void AFailedWriteLeavesTheSaveAloneAndIsTriedAgain()
    {
        SaveLevels(3);
        var before = File.ReadAllBytes(Save);
        using var store = Open();
        // The store writes its draft under this name first, so a folder in that place makes the
        // write fail before the save is touched.
        var obstacle = Directory.CreateDirectory(Save + ".new");

        store.SetInt("level", 4);
        store.Flush();
        Assert.True(store.IsFailing);
        Assert.Single(log.Errors);
        Assert.Equal(before, File.ReadAllBytes(Save));

        obstacle.Delete();
        // No entry has changed since the failed flush, so this succeeds only if the store still
        // holds the level as unwritten.
        store.Flush();
        Assert.False(store.IsFailing);
        // Decoded from the disk, since the store would answer 4 from memory even if nothing had
        // been written.
        Assert.Equal(4, SaveFormat.Decode(File.ReadAllBytes(Save)).Entries["level"]);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenStillLetsTheGameRun()
    {
        // A plain file stands where the save's folder would have to be, so no write can succeed
        // and the level lives in memory alone.
        File.WriteAllText(folder["file"], "");

        using var store = new FileSettingsStore(folder["file/save"], log);
        store.SetInt("level", 2);
        store.Flush();

        Assert.True(store.IsFailing);
        Assert.Equal(2, store.GetInt("level"));
    }

    [Fact]
    public void ASecondCopyIsTurnedAwayUntilTheFirstHasGone()
    {
        using (var first = Open())
        {
            first.SetInt("level", 5);
            // The first store is still open here. The block then disposes it, which writes the 5
            // and frees the save for the next start.
            Assert.Throws<SaveInUseException>(Open);
        }

        Assert.Equal(5, LevelAtNextStart());
    }

    // Each holds a checksum that matches, so only reading the entries can tell.
    [Theory]
    [InlineData("""{"ints": {"level": "abc"}, "floats": {}, "texts": {}}""")]
    [InlineData("""{"ints": {"level": "99999999999"}, "floats": {}, "texts": {}}""")]
    [InlineData("""{"ints": {"level": "1e5"}, "floats": {}, "texts": {}}""")]
    [InlineData("""{"ints": {"level": 8}, "floats": {}, "texts": {}}""")]
    [InlineData("""{"ints": {}, "floats": {"third": "a third"}, "texts": {}}""")]
    [InlineData("""{"ints": {}, "floats": {}, "texts": {"name": 8}}""")]
    [InlineData("""{"ints": {}, "floats": {}, "texts": {"name": null}}""")]
    [InlineData("""{"ints": {"level": "8"}, "texts": {}}""")]
    [InlineData("""{"ints": [], "floats": {}, "texts": {}}""")]
    [InlineData("[]")]
    [InlineData("""{"ints": {"level": "8"}, "floats": {""")]
    [InlineData("""{"ints": {}, "floats": {}, "texts": {"name": "\ud83d"}}""")]
    [InlineData("""{"ints": {}, "floats": {}, "texts": {"\udc00": "x"}}""")]
    [InlineData("\u00ff\u00fe")]
    public void A_save_whose_entries_cannot_be_read_is_set_aside_and_the_good_copy_used(string body)
    {
        // Ints are kept as text, so a bare 8 is refused just like "abc", and 99999999999 is beyond
        // the int limit of 2147483647. Other rows lack a group, give an array for an object, break
        // off early or hold half of a surrogate pair.
        SaveLevels(7, 8);
        File.WriteAllBytes(Save, Sealed(body));

        Assert.Equal(7, LevelAtNextStart());
        Assert.Contains(Save + " cannot be read.", Assert.Single(log.Errors));
        Assert.Contains(log.Lines, line => line.Contains("Continuing from the last good copy"));
        Assert.Equal(Sealed(body), File.ReadAllBytes(Save + ".damaged-1"));
    }

    [Theory]
    [InlineData("folder", "a folder")]
    [InlineData("pipe", "a pipe or a device")]
    [InlineData("link", "a link to ")]
    public void A_save_that_is_no_plain_file_is_named_for_what_it_is_and_never_read_or_written_through(string kind, string said)
    {
        using var elsewhere = new TempFolder();
        SaveLevels(7, 8);
        // A sound save with level 8 lies at the link's end. Had the store followed the link, it
        // would read 8 instead of the 7 from the good copy.
        File.Copy(Save, elsewhere["save"]);
        var outside = File.ReadAllBytes(elsewhere["save"]);
        File.Delete(Save);
        Make(kind, Save, elsewhere["save"]);

        Assert.Equal(7, WithoutWaiting(LevelAtNextStart));
        SaveLevels(9);

        Assert.Contains(said, Assert.Single(log.Errors));
        Assert.Equal(9, LevelAtNextStart());
        // Unchanged even after 9 was saved, so the write replaced the link and did not go through
        // it.
        Assert.Equal(outside, File.ReadAllBytes(elsewhere["save"]));
        Assert.True(Path.Exists(Save + ".damaged-1"), "what was in the save's place is kept, set aside");
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("link")]
    public void A_kept_copy_that_is_no_plain_file_is_set_aside_at_once_and_stops_no_write(string kind)
    {
        using var elsewhere = new TempFolder();
        SaveLevels(7, 8);
        File.WriteAllText(elsewhere["victim"], "not the game's");
        File.Delete(Save + ".bak");
        Make(kind, Save + ".bak", elsewhere["victim"]);

        // The bad copy is met on opening, before any write needs its place, and a pipe there must
        // not hold up the start.
        using (var store = WithoutWaiting(Open))
        {
            store.SetInt("level", 9);
            store.Flush();
            Assert.False(store.IsFailing);
        }

        Assert.Single(log.Errors);
        // Writing 9 moved the former save, with 8, into the place that the odd file had taken.
        Assert.Equal((9, 8), (LevelAtNextStart(), SaveFormat.Decode(File.ReadAllBytes(Save + ".bak")).Entries["level"]));
        Assert.Equal("not the game's", File.ReadAllText(elsewhere["victim"]));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("link")]
    public void A_lock_that_is_no_plain_file_is_said_and_left_and_the_game_still_saves(string kind)
    {
        using var elsewhere = new TempFolder();
        File.WriteAllText(elsewhere["victim"], "not the game's");
        Make(kind, Save + ".lock", elsewhere["victim"]);

        // A lock that cannot be used is only mentioned in the log. The store works on without it,
        // and what stands there is left as it is.
        WithoutWaiting(() => SaveLevels(4));

        Assert.Contains(log.Lines, line => line.StartsWith(Save + ".lock is a", StringComparison.Ordinal));
        Assert.Equal(4, LevelAtNextStart());
        Assert.Equal("not the game's", File.ReadAllText(elsewhere["victim"]));
    }

    [Fact]
    public void A_link_left_under_the_draft_s_name_is_not_written_through()
    {
        using var elsewhere = new TempFolder();
        File.WriteAllText(elsewhere["victim"], "not the game's");
        File.CreateSymbolicLink(Save + ".new", elsewhere["victim"]);

        SaveLevels(4);

        Assert.Equal(4, LevelAtNextStart());
        Assert.Equal("not the game's", File.ReadAllText(elsewhere["victim"]));
    }

    [Fact]
    public void An_entry_in_two_groups_is_reported_and_the_first_kept()
    {
        File.WriteAllBytes(Save, Sealed("""{"ints": {"level": "7"}, "floats": {"level": "2.5"}, "texts": {"level": "x"}}"""));

        Assert.Equal(7, LevelAtNextStart());
        // The level from ints wins, and the ones from floats and texts are reported once each,
        // which makes two lines. This does not count as damage, so no error is logged.
        Assert.Equal(2, log.Lines.Count(line => line.Contains("level is in the save twice")));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void What_a_step_changes_reaches_the_disk_whole_when_the_host_flushes_after_it()
    {
        using var store = Open();
        var world = new World(new Host { Store = store });
        // Starts as true so that the test also fails if the posted action never runs.
        var paidShowsAlone = true;
        world.Post(() =>
        {
            // A purchase: the price is taken and written, then the thing is given and written.
            store.SetInt("coins", 0);
            store.Flush();
            // Looks at the disk right after a flush inside the step. The price must not be there
            // yet, or a crash at this point would keep the payment and lose the thing bought.
            paidShowsAlone = File.Exists(Save) && File.ReadAllText(Save).Contains("\"coins\"");
            store.SetInt("guest", 1);
            store.Flush();
        });

        world.Step();
        Assert.False(paidShowsAlone);
        // The host's flush after the step writes both changes together.
        store.Flush();
        Assert.Contains("\"guest\"", File.ReadAllText(Save));

        // Outside a step a flush writes at once, as when the game goes to the background or closes.
        store.SetInt("coins", 5);
        store.Flush();
        Assert.Contains("\"5\"", File.ReadAllText(Save));
    }

    /// <summary>
    /// Puts a matching header before the body, so that the checksum passes and any refusal comes
    /// from reading the entries.
    /// </summary>
    static byte[] Sealed(string body)
    {
        var bytes = Encoding.UTF8.GetBytes(body);
        return [.. SaveFormat.Header(bytes), .. bytes];
    }

    /// <summary>Something that is not a plain file, where the game looks for one.</summary>
    static void Make(string kind, string path, string linkTarget)
    {
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                // Gives the folder content, so that it cannot be removed as an empty one.
                File.WriteAllText(Path.Combine(path, "inside"), "kept");
                break;
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", [path])) mkfifo.WaitForExit();
                Assert.True(Path.Exists(path));
                break;
            default:
                File.CreateSymbolicLink(path, linkTarget);
                break;
        }
    }

    /// <summary>Fails, instead of hanging, when the store waits for someone to write into a pipe.</summary>
    static T WithoutWaiting<T>(Func<T> start)
    {
        // Runs on another thread so that the wait can be given up. After a timeout the blocked
        // task is left behind, and the test fails with the message below.
        var started = Task.Run(start);
        Assert.True(started.Wait(TimeSpan.FromSeconds(10)), "the store waited on a pipe");
        return started.Result;
    }

    /// <summary>
    /// Returning a value makes the inner call pick the overload for functions. Without it this
    /// method would call itself forever.
    /// </summary>
    static void WithoutWaiting(Action start) => WithoutWaiting(() =>
    {
        start();
        return 0;
    });

    FileSettingsStore Open() => new(Save, log);

    /// <summary>
    /// Opens a new store, so the level comes from the disk and not from an earlier store's memory.
    /// It is 0 when no level could be read.
    /// </summary>
    int LevelAtNextStart()
    {
        using var store = Open();
        return store.GetInt("level");
    }

    /// <summary>
    /// Flushes after each level, so the last one ends up in the save and the one before it in the
    /// .bak copy.
    /// </summary>
    void SaveLevels(params int[] levels)
    {
        using var store = Open();
        foreach (var level in levels)
        {
            store.SetInt("level", level);
            store.Flush();
        }
    }
}
