namespace Trickbox.Engine;

/// <summary>Turns tracks into mono samples.</summary>
static class Synthesiser
{
    const int Rate = Mixer.SampleRate;

    /// <summary>Pitch and envelope are worked out once for this many samples: a millisecond.</summary>
    const int Block = Rate / 1000;

    const float Inaudible = 0.0002f;

    public static float[] Render(AudioClip clip)
    {
        var samples = new float[(int)MathF.Ceiling(clip.Length * Rate)];

        // A tune has thousands of notes; an array for each would be many times the memory of the result.
        var longest = clip.Tracks
            .SelectMany(track => track.Table.Notes, (track, note) => Blocks(track.Instrument, note, clip.Step))
            .Max();
        var scratch = new float[longest * Block];
        foreach (var (instrument, volume, table) in clip.Tracks)
        {
            foreach (var note in table.Notes)
            {
                var sound = scratch.AsSpan(0, Blocks(instrument, note, clip.Step) * Block);
                Play(sound, instrument, note, clip.Step);
                MixIn(samples, sound, (int)(note.Start * clip.Step * Rate), volume);
            }
        }
        return samples;
    }

    /// <summary>What rings past the end comes in again at the start, so that a loop has no seam.</summary>
    static void MixIn(float[] samples, Span<float> sound, int start, float volume)
    {
        for (var i = 0; i < sound.Length; i++)
            samples[(start + i) % samples.Length] += sound[i] * volume;
    }

    static int Blocks(Instrument instrument, Note note, float step) =>
        (int)((note.Length * step + instrument.Release) * Rate / Block);

    static void Play(Span<float> sound, Instrument instrument, Note note, float step)
    {
        var held = note.Length * step;
        var hertz = new float[sound.Length / Block];
        for (var b = 0; b < hertz.Length; b++)
        {
            var time = (float)b * Block / Rate;
            var waver = instrument.Vibrato * MathF.Sin(MathF.Tau * instrument.VibratoHertz * time);
            hertz[b] = Note.Hertz(float.Lerp(note.Pitch, note.EndPitch, MathF.Min(time / held, 1)) + waver);
        }

        sound.Clear();
        foreach (var overtone in instrument.Overtones)
            AddOvertone(sound, hertz, overtone);
        if (instrument.Noise > 0)
            AddNoise(sound, hertz, instrument, seed: (uint)(note.Start * 7919 + note.Pitch));
        Shape(sound, instrument);
    }

    static void AddOvertone(Span<float> sound, float[] hertz, Overtone overtone)
    {
        var level = overtone.Gain;
        var fade = FadePerSample(overtone.Decay);
        var phase = 0f;
        for (var b = 0; b < hertz.Length && level > Inaudible; b++)
        {
            var turn = MathF.Tau * hertz[b] * overtone.Ratio / Rate;
            if (turn >= MathF.PI)
                return; // Too high for the sample rate: it would fold back as a false note.

            // Turning a point round a circle is far cheaper than a sine for every sample.
            var (y, x) = MathF.SinCos(phase);
            var (sin, cos) = MathF.SinCos(turn);
            foreach (ref var sample in sound.Slice(b * Block, Block))
            {
                sample += y * level;
                (x, y) = (x * cos - y * sin, x * sin + y * cos);
                level *= fade;
            }
            phase = (phase + turn * Block) % MathF.Tau;
        }
    }

    /// <summary>White noise through a state-variable band-pass filter.</summary>
    static void AddNoise(Span<float> sound, float[] hertz, Instrument instrument, uint seed)
    {
        const float Damping = 0.7f;
        const float HighestStableTuning = 1.1f;
        var level = instrument.Noise;
        var fade = FadePerSample(instrument.NoiseDecay);
        float low = 0, band = 0;
        for (var b = 0; b < hertz.Length && level > Inaudible; b++)
        {
            var tuning = MathF.Min(MathF.Tau * hertz[b] / Rate, HighestStableTuning);
            var evenLoudness = 0.3f / MathF.Sqrt(tuning);
            foreach (ref var sample in sound.Slice(b * Block, Block))
            {
                seed = seed * 1664525 + 1013904223;
                low += tuning * band;
                band += tuning * ((int)seed / (float)int.MaxValue - low - Damping * band);
                sample += band * evenLoudness * level;
                level *= fade;
            }
        }
    }

    static void Shape(Span<float> sound, Instrument instrument)
    {
        var attack = Math.Min((int)(instrument.Attack * Rate), sound.Length);
        for (var i = 0; i < attack; i++)
            sound[i] *= (float)i / attack;

        var release = Math.Min((int)(instrument.Release * Rate), sound.Length);
        for (var i = 0; i < release; i++)
            sound[^(i + 1)] *= (float)i * i / release / release;
    }

    static float FadePerSample(float decay) => MathF.Exp(-1 / (decay * Rate));
}
