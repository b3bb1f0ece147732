namespace Trickbox.Engine;

/// <summary>One note of a track. Times count steps of the clip; pitches count semitones, with middle C at 60.</summary>
public readonly record struct Note(float Start, float Length, float Pitch)
{
    /// <summary>The pitch reached at the end of the note's length.</summary>
    public float EndPitch { get; init; } = Pitch;

    public static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);
}
