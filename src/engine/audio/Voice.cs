namespace Trickbox.Engine;

/// <summary>One playing of a clip. The game steers it and the device's thread reads it.</summary>
sealed class Voice(AudioClip clip, bool loop, float gain)
{
    /// <summary>Changes of level are spread out, since a jump is heard as a click. Full scale takes 0.08 s.</summary>
    const float SlewPerSample = 1 / (0.08f * Mixer.SampleRate);

    volatile float wantedGain = gain;
    volatile bool paused;
    volatile bool stopped;
    float level = gain;
    int position;

    public void Steer(float newGain, bool isPaused) => (wantedGain, paused) = (newGain, isPaused);

    public void Stop() => stopped = true;

    /// <summary>Adds the next samples to <paramref name="output"/>. False once there will be no more.</summary>
    public bool MixInto(Span<float> output)
    {
        if (clip.Samples is not { } samples)
            return !stopped;

        var halting = stopped || paused;
        var target = halting ? 0 : wantedGain;
        foreach (ref var sample in output)
        {
            if (halting && level == 0)
                return !stopped;

            level = level < target ? MathF.Min(level + SlewPerSample, target) : MathF.Max(level - SlewPerSample, target);
            sample += samples[position++] * level;
            if (position < samples.Length)
                continue;
            if (!loop)
                return false;
            position = 0;
        }
        return true;
    }
}
