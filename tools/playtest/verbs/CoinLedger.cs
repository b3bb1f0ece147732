namespace Trickbox.Playtest;

/// <summary>
/// Watches the coin balance at every step against what the player has done to earn or spend coins: each change has to be one
/// that is owed, is paid once, and the balance never goes below zero.
/// </summary>
sealed class CoinLedger
{
    /// <summary>Game seconds in which a flying coin has surely landed.</summary>
    const float LandingTime = 6;

    readonly Player player;
    readonly List<(int Amount, string Why)> owed = [];
    int balance = CurrencyController.GetBalance();

    public CoinLedger(Player player)
    {
        this.player = player;
        player.Stepped += Check;
    }

    /// <summary>Coins earned in all, and spent.</summary>
    public (int Earned, int Spent) Totals { get; private set; }

    /// <summary>Says that what the player is about to do pays (or costs, when negative) this much.</summary>
    public void Expect(int amount, string why)
    {
        if (amount != 0) owed.Add((amount, why));
    }

    /// <summary>Waits for every coin owed to arrive.</summary>
    /// <exception cref="PlaytestException">Some never did.</exception>
    public void Settle()
    {
        if (player.TryWaitUntil(() => owed.Count == 0, LandingTime)) return;
        throw new PlaytestException($"never paid: {string.Join(", ", owed.Select(debt => $"{debt.Amount} for {debt.Why}"))}");
    }

    void Check()
    {
        var now = CurrencyController.GetBalance();
        if (now < 0) throw new PlaytestException($"the coins went below zero, to {now}");

        var change = now - balance;
        if (change == 0) return;
        balance = now;
        Totals = change > 0 ? Totals with { Earned = Totals.Earned + change } : Totals with { Spent = Totals.Spent - change };

        var debt = owed.FindIndex(debt => debt.Amount == change);
        if (debt < 0)
        {
            var waiting = owed.Count == 0 ? "nothing" : string.Join(", ", owed.Select(debt => $"{debt.Amount} for {debt.Why}"));
            throw new PlaytestException($"the coins changed by {change} while {waiting} was owed");
        }
        owed.RemoveAt(debt);
    }
}
