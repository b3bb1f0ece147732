namespace Trickbox.Engine;

/// <summary>The tween of one property. <paramref name="begin"/> reads the start value and says how to go on from there.</summary>
sealed class ValueTween(IMortal? target, float duration, Func<Motion> begin) : Tween(target, duration)
{
    Motion motion;

    private protected override void Begin()
    {
        motion = begin();
        if (IsBySpeed) Duration = motion.Distance / Duration;
    }

    private protected override void Apply(float progress) => motion.Apply(progress);
}

/// <summary>Writes the value for a progress from 0 to 1; the distance times a tween that goes by speed.</summary>
readonly record struct Motion(Action<float> Apply, float Distance = 0);
