namespace Trickbox.Engine;

/// <summary>
/// Notes written one step to a word: <c>C4</c>, <c>F#5</c> and <c>Bb3</c> are notes, <c>C4+E4</c> a chord, <c>C4>G5</c> a slide,
/// <c>-</c> holds what came before and <c>.</c> rests. A <c>|</c> is only there for the reader.
/// </summary>
public sealed record NoteTable(IReadOnlyList<Note> Notes, int Steps)
{
    /// <summary>Each letter stands at its number of semitones above C.</summary>
    const string Letters = "C D EF G A B";

    public static NoteTable Parse(string text)
    {
        var notes = new List<Note>();
        var firstHeld = 0;
        var step = 0;
        foreach (var word in text.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (word == "-")
            {
                for (var i = firstHeld; i < notes.Count; i++)
                    notes[i] = notes[i] with { Length = notes[i].Length + 1 };
            }
            else
            {
                firstHeld = notes.Count;
                if (word != ".")
                    notes.AddRange(word.Split('+').Select(name => ParseNote(name, step)));
            }
            step++;
        }
        return new NoteTable(notes, step);
    }

    public static int Pitch(string name) => name switch
    {
        [>= 'A' and <= 'G' and var letter, .. ("" or "#" or "b") and var accidental, >= '0' and <= '9' and var octave] =>
            12 * (octave - '0' + 1) + Letters.IndexOf(letter) + accidental switch { "#" => 1, "b" => -1, _ => 0 },
        _ => throw new FormatException($"'{name}' is not a note."),
    };

    static Note ParseNote(string word, int step)
    {
        var ends = word.Split('>');
        return new Note(step, 1, Pitch(ends[0])) { EndPitch = Pitch(ends[^1]) };
    }
}
