namespace Trickbox.Engine;

/// <summary>The few number functions that the standard library lacks.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>
    /// Like <see cref="Math.Clamp(float, float, float)"/>, but crossed limits do not throw: the lower one wins.
    /// </summary>
    public static float Clamp(float value, float min, float max) => MathF.Max(min, MathF.Min(max, value));

    public static float MoveTowards(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

    /// <summary>An angle brought into 0 (included) to 360 (excluded).</summary>
    public static float WrapAngle(float degrees)
    {
        var wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped < 360 ? wrapped : 0;
    }

    /// <summary>The shortest turn from one angle to another, -180 to 180.</summary>
    public static float TurnBetween(float from, float to) => WrapAngle(to - from) is var turn && turn > 180 ? turn - 360 : turn;
}
