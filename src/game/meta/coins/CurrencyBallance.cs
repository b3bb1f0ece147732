/*
 * Listens to the wallet's two events while enabled, and takes the balance from the wallet itself.
 * A debit sets the label at once, while a credit runs CountUp, which pulses the coin when it is
 * done. Display keeps the last number in shown, and each change stops the routine in counting
 * first, so that an old count cannot write over a newer balance.
 */
namespace Trickbox.Game;

/// <summary>Shows the balance in its node's label. A credit counts up, and every change makes the coin beside it pulse.</summary>
public sealed class CurrencyBallance : Component
{
    const int SmallCredit = 100;
    const float SmallCountTime = 0.2f;
    const float LargeCountTime = 0.5f;
    const float DebitPulseTime = 0.1f;
    const float CreditPulseTime = 0.2f;
    const float PulseScale = 1.2f;

    public Graphic? imageGold;

    int shown;
    Routine? counting;

    public void UpdateBalance()
    {
        counting?.Stop();
        Display(CurrencyController.GetBalance());
    }

    public void OnBalanceReduce()
    {
        UpdateBalance();
        Run(Pulse(DebitPulseTime));
    }

    public void OnBallanceIncreased(int value)
    {
        // A credit of zero has nothing to count, so it only refreshes and pulses.
        if (value > 0)
        {
            counting?.Stop();
            counting = Run(CountUp(value));
            return;
        }
        UpdateBalance();
        Run(Pulse(CreditPulseTime));
    }

    // A hidden counter cannot count, so it catches up whenever it comes back.
    protected override void OnEnable()
    {
        UpdateBalance();
        // A pulse cut short by hiding could have left the coin enlarged.
        imageGold?.Node.Scale = Vec2.One;
        CurrencyController.onBalanceReduce += OnBalanceReduce;
        CurrencyController.onBallanceIncreased += OnBallanceIncreased;
    }

    protected override void OnDisable()
    {
        CurrencyController.onBalanceReduce -= OnBalanceReduce;
        CurrencyController.onBallanceIncreased -= OnBallanceIncreased;
    }

    IEnumerable<Wait> CountUp(int credit)
    {
        var end = CurrencyController.GetBalance();
        // Never starts below what the label shows: if a credit of 50 adds only 10 because the
        // wallet is full, the count starts at shown, not 40 lower.
        var start = Math.Max(end - credit, shown);
        var time = credit <= SmallCredit ? SmallCountTime : LargeCountTime;
        yield return Wait.For(Ramp.Over(time, t => Display((int)double.Lerp(start, end, t))));
        Run(Pulse(CreditPulseTime));
    }

    IEnumerable<Wait> Pulse(float time)
    {
        if (imageGold?.Node is not { } icon) yield break;
        yield return Wait.For(Ramp.Over(time, t => icon.Scale = Vec2.All(float.Lerp(1, PulseScale, t))));
        yield return Wait.For(Ramp.Over(time, t => icon.Scale = Vec2.All(float.Lerp(PulseScale, 1, t))));
    }

    void Display(int coins)
    {
        shown = coins;
        Node.SetText($"{coins}");
    }
}
