namespace Trickbox.Engine;

/// <summary>A sine at a multiple of the note's frequency, which fades to a third in <paramref name="Decay"/> seconds.</summary>
public readonly record struct Overtone(float Ratio, float Gain, float Decay = float.PositiveInfinity);

/// <summary>A timbre: a few overtones and some noise under one envelope.</summary>
public sealed record Instrument(params Overtone[] Overtones)
{
    public static readonly Instrument Marimba =
        new(new(1, 1, 0.28f), new(4, 0.2f, 0.05f), new(9.2f, 0.04f, 0.015f)) { Release = 0.3f };

    public static readonly Instrument Bell =
        new(new(1, 0.8f, 0.45f), new(2, 0.2f, 0.25f), new(4.07f, 0.07f, 0.09f)) { Release = 0.6f };

    public static readonly Instrument Keys = new(new(1, 0.8f, 0.9f), new(2, 0.25f, 0.4f), new(3, 0.08f, 0.2f))
    {
        Attack = 0.008f,
        Release = 0.2f,
    };

    public static readonly Instrument Flute = new(new(1, 0.8f, 2.5f), new(2, 0.12f, 1.5f), new(3, 0.05f, 0.8f))
    {
        Attack = 0.05f,
        Release = 0.14f,
        Vibrato = 0.09f,
    };

    /// <summary>Rich enough in overtones to be heard on small speakers.</summary>
    public static readonly Instrument Bass = new(new(1, 0.8f, 0.7f), new(2, 0.4f, 0.3f), new(3, 0.14f, 0.15f))
    {
        Attack = 0.01f,
        Release = 0.1f,
    };

    /// <summary>Hollow and a little comic.</summary>
    public static readonly Instrument Reed = new(new(1, 0.7f), new(2, 0.15f), new(3, 0.25f, 0.4f), new(5, 0.08f, 0.2f))
    {
        Attack = 0.015f,
    };

    /// <summary>A bare tone that is gone at once: with a slide it makes pops, drops and thumps.</summary>
    public static readonly Instrument Blip = new(new Overtone(1, 1, 0.07f));

    /// <summary>Noise that swells and fades.</summary>
    public static readonly Instrument Wind = new() { Noise = 1, Attack = 0.1f, Release = 0.14f };

    /// <summary>A tick of noise.</summary>
    public static readonly Instrument Brush = new() { Noise = 1, NoiseDecay = 0.025f };

    /// <summary>Seconds from silence to full level.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>Seconds from the end of a note to silence.</summary>
    public float Release { get; init; } = 0.05f;

    /// <summary>How far the pitch wavers, in semitones.</summary>
    public float Vibrato { get; init; }

    public float VibratoHertz { get; init; } = 5;

    /// <summary>The level of a band of noise centred on the note's pitch.</summary>
    public float Noise { get; init; }

    public float NoiseDecay { get; init; } = float.PositiveInfinity;
}
