namespace Trickbox.Game;

/// <summary>
/// Prizes that are won but still on show: in an opening box, behind a claim button or in the air. They are in the save from the
/// moment they are won, so a run that ends first, however it ends, leaves them for the next to pay.
/// </summary>
public static class Unpaid
{
    internal const string CoinsKey = "unpaid_coins";
    internal const string HintsKey = "unpaid_hints";

    public static int Coins
    {
        get => SettingsStore.Current.GetInt(CoinsKey);
        set => SettingsStore.Current.SetInt(CoinsKey, Math.Max(0, value));
    }

    public static int Hints
    {
        get => SettingsStore.Current.GetInt(HintsKey);
        set => SettingsStore.Current.SetInt(HintsKey, Math.Max(0, value));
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
