/*
 * Turns verses into one looping clip. Arrange makes a fresh Band, and Play adds each verse's
 * melody and then has Accompany write bass, chords and brushes bar by bar. The shared step counter
 * places every note, so verses must be played in their final order. Only after the last verse are
 * the notes swung and cut into tracks, all as long as the whole tune.
 */
namespace Trickbox.Game;

/// <summary>Plays verses one after another, making up bass, chords and brushes under each melody.</summary>
sealed class Band
{
    const int StepsPerBar = 8;

    /// <summary>The part of a step by which off-beats come late.</summary>
    const float Swing = 0.16f;

    const int Octave = 12;
    const int Fifth = 7;

    static readonly int LowestBassNote = NoteTable.Pitch("F2");
    static readonly int LowestChordNote = NoteTable.Pitch("G3");
    static readonly int BrushPitch = NoteTable.Pitch("C8");

    readonly List<Note> bass = [];
    readonly List<Note> chords = [];
    readonly List<Note> brushes = [];
    readonly List<(Instrument Instrument, float Volume, IEnumerable<Note> Notes)> players = [];
    /// <summary>
    /// The start of the bar being written, and in the end the length of the tune. It grows by 8 a
    /// bar, so it stays even and Swung can tell off-beats by odd starts.
    /// </summary>
    int steps;

    /// <summary>
    /// The three lists are handed over while still empty; notes that Accompany adds later reach the
    /// tracks because these are the same lists.
    /// </summary>
    Band() =>
        players.AddRange((Instrument.Bass, 0.24f, bass), (Instrument.Keys, 0.085f, chords), (Instrument.Brush, 0.06f, brushes));

    public static AudioClip Arrange(string name, float beatsPerMinute, params Verse[] verses)
    {
        var band = new Band();
        foreach (var verse in verses)
            band.Play(verse);

        var tracks = band.players.Select(player =>
            new Track(player.Instrument, player.Volume, new NoteTable([.. player.Notes.Select(Swung)], band.steps)));
        // A step is half a beat: at 100 beats a minute it lasts 60 / 100 / 2 = 0.3 seconds.
        return AudioClip.Loop(name, step: 60 / beatsPerMinute / 2, [.. tracks]);
    }

    void Play(Verse verse)
    {
        var melody = NoteTable.Parse(verse.Melody);
        var bars = verse.Chords.Split(' ');
        if (melody.Steps != bars.Length * StepsPerBar)
            throw new FormatException($"The melody over '{verse.Chords}' has {melody.Steps} steps for {bars.Length} bars.");

        // A note that is held sounds louder than one that is struck.
        var volume = verse.Lead == Instrument.Flute ? 0.2f : 0.3f;
        // ToList fixes the starts now. A lazy query would read steps only after it had moved on,
        // and shift the melody to a later place.
        players.Add((verse.Lead, volume, melody.Notes.Select(note => note with { Start = note.Start + steps }).ToList()));
        foreach (var chord in bars)
        {
            Accompany(chord, verse.Calm);
            steps += StepsPerBar;
        }
    }

    void Accompany(string chord, bool calm)
    {
        // For "Am" the m is trimmed and A4 folded into the octave from F2, giving A2.
        var root = Above(LowestBassNote, NoteTable.Pitch(chord.TrimEnd('m') + "4"));
        var third = chord.EndsWith('m') ? 3 : 4;

        // Keeping every chord inside one octave makes its notes move by small steps from bar to bar.
        int[] triad = [.. new[] { root, root + third, root + Fifth }.Select(pitch => Above(LowestChordNote, pitch)).Order()];
        if (calm)
        {
            bass.Add(new Note(steps, 7, root));
            int[] broken = [triad[0], triad[1], triad[2], triad[0] + Octave, triad[2], triad[1]];
            chords.AddRange(broken.Select((pitch, i) => new Note(steps + 1 + i, 2, pitch)));
            return;
        }

        bass.Add(new Note(steps, 2.5f, root));
        // The fifth is folded as well, so over C3 it sounds as G2, below the root.
        bass.Add(new Note(steps + 4, 2, Above(LowestBassNote, root + Fifth)));
        foreach (var backbeat in (int[])[2, 6])
        {
            chords.AddRange(triad.Select(pitch => new Note(steps + backbeat, 0.7f, pitch)));
            brushes.Add(new Note(steps + backbeat, 0.5f, BrushPitch));
        }
        brushes.Add(new Note(steps + 7, 0.1f, BrushPitch));
    }

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    static int Above(int lowest, int pitch) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;

    /// <summary>
    /// A note at step 3 with length 1 moves to 3.16 and shrinks to 0.84, so it still ends at step
    /// 4.
    /// </summary>
    static Note Swung(Note note) =>
        note.Start % 2 == 1 ? note with { Start = note.Start + Swing, Length = note.Length * (1 - Swing) } : note;
}
