namespace Trickbox.Desktop;

/// <summary>Says when logic steps are due, so that there are as many in a second on every display.</summary>
sealed class StepPacer(TimeSpan step)
{
    /// <summary>After a longer stall the game carries on from where it was rather than race to catch up.</summary>
    const int MostStepsAtOnce = 6;

    TimeSpan? next;

    public TimeSpan UntilNextStep(TimeSpan now) => next > now ? next.Value - now : TimeSpan.Zero;

    /// <summary>The number of steps to run now.</summary>
    public int TakeSteps(TimeSpan now)
    {
        var late = now - (next ??= now);
        if (late < TimeSpan.Zero)
            return 0;

        // Half a step of slack: on a display with our own rate, jitter would otherwise make two steps, then none.
        var steps = Math.Max(1, (int)(late / step + 0.5));
        next = steps > MostStepsAtOnce ? now + step : next + steps * step;
        return Math.Min(steps, MostStepsAtOnce);
    }
}
