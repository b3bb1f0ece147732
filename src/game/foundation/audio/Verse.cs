namespace Trickbox.Game;

/// <summary>A section of a tune: one chord to a bar ("C", "Am", "Bb"), and a melody in eighths.</summary>
sealed record Verse(string Chords, string Melody)
{
    public Instrument Lead { get; init; } = Instrument.Marimba;

    /// <summary>Broken chords over a held bass, in place of the walking beat.</summary>
    public bool Calm { get; init; }
}
