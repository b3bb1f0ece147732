namespace Trickbox.Game;

/// <summary>The stepping that all timed ramps share.</summary>
public static class Ramp
{
    /// <summary>
    /// Passes a progress that grows to exactly 1 to <paramref name="apply"/>, once a frame and for the first time at once.
    /// It ends on the frame after the last value.
    /// </summary>
    public static IEnumerable<Wait> Over(float seconds, Action<float> apply, Wait between = default)
    {
        for (var t = 0f; t < 1;)
        {
            t = seconds > 0 ? MathF.Min(1, t + Time.Delta / seconds) : 1;
            apply(t);
            yield return between;
        }
    }
}
