/*
 * Checks the audit of a save file against a ledger of what was saved and what was about to be.
 * Write makes a real save and returns its holdings; the test builds the ledger from them, then
 * replaces, damages or copies the save as the case asks. The audit has to give the right answer
 * and also name the reason.
 */
namespace Trickbox.Tests;

public sealed class AuditTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no case finds files left by another.
    /// </summary>
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("the last saved", true, "kept the last saved state")]
    [InlineData("the one being saved", true, "kept the state that was being saved")]
    [InlineData("a win less", false, "main 4, not 5")]
    [InlineData("the coins twice", false, "coins 500, not 300")]
    [InlineData("a piece less than both", false, "pieces-held 1, not 2")]
    [InlineData("damaged", false, "did not open cleanly")]
    [InlineData("set aside", false, "set aside as damaged")]
    public void A_save_after_a_kill_holds_the_last_saved_state_or_the_next_and_nothing_else(
        string holds, bool passes, string said)
    {
        var saved = Write(main: 5, coins: 100, pieces: 2);
        var next = saved with { Coins = 300 };
        // The ledger's last line is cut nine characters short, as a kill in mid-write would leave
        // it. It speaks of 900 coins, but the expected message still says 300, so the cut line
        // must not count.
        var half = $"{Ledger.Next}\t{next with { Coins = 900 }}";
        File.WriteAllText(folder[LedgerVerb.LedgerName],
            $"{Ledger.Saved}\t{saved}\n{Ledger.Moment}\ta coin flight\n{Ledger.Next}\t{next}\n{half[..^9]}");

        if (holds == "the one being saved") Write(main: 5, coins: 300, pieces: 2);
        if (holds == "a win less") Write(main: 4, coins: 100, pieces: 2);
        if (holds == "the coins twice") Write(main: 5, coins: 500, pieces: 2);
        if (holds == "a piece less than both") Write(main: 5, coins: 100, pieces: 1);
        if (holds == "damaged") File.AppendAllText(folder[LedgerVerb.SaveName], "x");
        // The save itself is intact here; the copy lying beside it is enough to fail the audit.
        if (holds == "set aside") File.Copy(folder[LedgerVerb.SaveName], folder[LedgerVerb.SaveName + ".damaged-1"]);

        var output = new StringWriter();
        Assert.Equal(passes, AuditVerb.Run(folder.Path, output));
        Assert.Contains("killed during a coin flight", output.ToString());
        Assert.Contains(said, output.ToString());
    }

    /// <summary>Coins go half to the balance and half into the air, which the next start pays.</summary>
    Holdings Write(int main, int coins, int pieces)
    {
        using var save = new FileSettingsStore(folder[LedgerVerb.SaveName], new MemoryLog());
        _ = new World(new Host { Store = save });
        save.SetInt(Prefs.UnlockedKey(EventType.MAIN), main);
        Prefs.NumHavePeace = pieces;
        CurrencyController.SetBalance(coins / 2);
        // The rest is found by subtraction, so an odd sum loses no coin: 5 would be split into 2
        // and 3.
        Unpaid.Coins = coins - coins / 2;
        CUtils.SetStateCheckPolicy(true);
        return Holdings.Read();
    }
}
