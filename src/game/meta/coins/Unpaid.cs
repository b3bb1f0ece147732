namespace Trickbox.Game;

/// <summary>
/// Prizes that are won but still on show: in an opening box, behind a claim button or in the air. They are in the save from the
/// moment they are won, so a run that ends first, however it ends, leaves them for the next to pay.
/// </summary>
public static class Unpaid
{
    public static int Coins
    {
        get => SettingsStore.Current.GetInt("unpaid_coins");
        set => SettingsStore.Current.SetInt("unpaid_coins", Math.Max(0, value));
    }

    public static int Hints
    {
        get => SettingsStore.Current.GetInt("unpaid_hints");
        set => SettingsStore.Current.SetInt("unpaid_hints", Math.Max(0, value));
    }

    /// <summary>Pays what the last run left.</summary>
    public static void PayOut()
    {
        var (coins, hints) = (Coins, Hints);
        if (coins == 0 && hints == 0) return;

        // Crediting writes the save, so it comes last.
        Coins = Hints = 0;
        HintController.Instance.ChangeHintInPref(hints);
        CurrencyController.CreditBalance(coins);
    }
}
