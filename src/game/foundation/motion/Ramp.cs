namespace Trickbox.Game;

/// <summary>The stepping that all timed ramps share.</summary>
public static class Ramp
{
    /// <summary>Absorbs the rounding of sums of steps, so that a ramp of 1 s is 60 steps and not 61.</summary>
    const float Slack = 1e-4f;

    /// <summary>
    /// Passes a progress that grows to exactly 1 to <paramref name="apply"/>, once a frame and for the first time at once.
    /// It ends on the frame after the last value.
    /// </summary>
    public static IEnumerable<Wait> Over(float seconds, Action<float> apply, Wait between = default)
    {
        for (var t = 0f; t < 1;)
        {
            t = seconds > 0 && t + Time.Delta / seconds < 1 - Slack ? t + Time.Delta / seconds : 1;
            apply(t);
            yield return between;
        }
    }
}
