namespace Trickbox.Tests;

public sealed class FileSettingsStoreTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly MemoryLog log = new();

    string Save => folder["save"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EntriesKeepTheirTypesAndValuesAcrossRuns()
    {
        using (var store = Open())
        {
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

        Assert.Equal(["one", "two"], Directory.GetFiles(folder.Path, "*.damaged-*").Select(File.ReadAllText).Order());
        Assert.Equal(2, LevelAtNextStart());
    }

    [Fact]
    public void AFailedWriteLeavesTheSaveAloneAndIsTriedAgain()
    {
        SaveLevels(3);
        var before = File.ReadAllBytes(Save);
        using var store = Open();
        var obstacle = Directory.CreateDirectory(Save + ".new");

        store.SetInt("level", 4);
        store.Flush();
        Assert.True(store.IsFailing);
        Assert.Single(log.Errors);
        Assert.Equal(before, File.ReadAllBytes(Save));

        obstacle.Delete();
        store.Flush();
        Assert.False(store.IsFailing);
        Assert.Equal(4, SaveFormat.Decode(File.ReadAllBytes(Save))!["level"]);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenStillLetsTheGameRun()
    {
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
            Assert.Throws<SaveInUseException>(Open);
        }

        Assert.Equal(5, LevelAtNextStart());
    }

    FileSettingsStore Open() => new(Save, log);

    int LevelAtNextStart()
    {
        using var store = Open();
        return store.GetInt("level");
    }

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
