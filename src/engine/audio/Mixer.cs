namespace Trickbox.Engine;

/// <summary>Sums what a world plays, for the host's audio device to pull. Until one connects, playing costs nothing.</summary>
public sealed class Mixer
{
    public const int SampleRate = 32000;

    /// <summary>Sums louder than this are bent smoothly towards full scale instead of clipping.</summary>
    const float Knee = 0.7f;

    readonly System.Threading.Lock gate = new();
    readonly List<Voice> voices = [];

    /// <summary>Raised for every clip that is started, with or without a device. A muted source's volume is 0.</summary>
    public event Action<AudioClip, float>? Played;

    /// <summary>Set by the host once a device is calling <see cref="Read"/>.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Fills <paramref name="output"/> with the next mono samples. Safe to call from the device's own thread.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].MixInto(output))
                    voices.RemoveAt(i);
        }

        foreach (ref var sample in output)
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
    }

    internal Voice? Start(AudioClip clip, bool loop, float gain)
    {
        Played?.Invoke(clip, gain);
        if (!HasDevice)
            return null;

        var voice = new Voice(clip, loop, gain);
        lock (gate)
            voices.Add(voice);
        return voice;
    }
}
