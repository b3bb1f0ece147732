namespace Trickbox.Game;

/// <summary>The coin wallet. The balance lives in the save alone, and every change reaches the disk at once.</summary>
public static class CurrencyController
{
    public const int DEFAULT_CURRENCY = 0;

    static readonly WorldLocal<Action?> Reduced = new();
    static readonly WorldLocal<Action<int>?> Increased = new();

    public static event Action onBalanceReduce
    {
        add => Reduced.Value += value;
        remove => Reduced.Value -= value;
    }

    /// <summary>Raised with the amount credited.</summary>
    public static event Action<int> onBallanceIncreased
    {
        add => Increased.Value += value;
        remove => Increased.Value -= value;
    }

    public static int GetBalance() => SettingsStore.Current.GetInt(PrefKeys.CURRENCY, DEFAULT_CURRENCY);

    /// <summary>Raises no event.</summary>
    public static void SetBalance(int value)
    {
        SettingsStore.Current.SetInt(PrefKeys.CURRENCY, value);
        SettingsStore.Current.Flush();
    }

    /// <summary>The balance stops at the largest that can be kept, rather than turning over into debt.</summary>
    public static void CreditBalance(int value)
    {
        SetBalance(Saturated((long)GetBalance() + value));
        Increased.Value?.Invoke(value);
    }

    /// <summary>False, with nothing changed, when the balance does not cover it.</summary>
    public static bool DebitBalance(int value)
    {
        var left = (long)GetBalance() - value;
        if (left < 0) return false;
        SetBalance(Saturated(left));
        Reduced.Value?.Invoke();
        return true;
    }

    static int Saturated(long balance) => (int)Math.Min(balance, int.MaxValue);
}
