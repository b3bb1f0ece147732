namespace Trickbox.Engine;

/// <summary>What one instrument plays in a clip.</summary>
public sealed record Track(Instrument Instrument, float Volume, NoteTable Table)
{
    public Track(Instrument instrument, float volume, string notes) : this(instrument, volume, NoteTable.Parse(notes))
    {
    }
}
