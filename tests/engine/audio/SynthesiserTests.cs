/*
 * Checks note tables by the notes they parse to, and rendering by counting the cycles in one
 * second of samples.
 */
namespace Trickbox.Tests;

public class SynthesiserTests
{
    [Fact]
    public void NoteTablesReadHoldsRestsChordsAndSlides()
    {
        // Seven steps, as the bar line takes none: the chord holds for 2, the "-" after the rest
        // prolongs the rest, and the slide starts at step 4.
        var table = NoteTable.Parse("C4+Eb4 - . - | F#2>A4 - -");

        Assert.Equal(7, table.Steps);
        Assert.Equal([new Note(0, 2, 60), new Note(0, 2, 63), new Note(4, 3, 42) { EndPitch = 69 }], table.Notes);
        Assert.Throws<FormatException>(() => NoteTable.Parse("C4 H4"));
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C6", 1046)]
    [InlineData("A3>A4", 317)] // The mean of a slide that is even in pitch: 220 / ln 2.
    public void ANoteSoundsAtItsPitch(string note, int hertz)
    {
        var samples = Synthesiser.Render(new AudioClip("tone", 1, new Track(new Instrument(new Overtone(1, 1)), 1, note)));

        // A lone overtone rises through zero once per cycle, so the crossings in a second give the
        // hertz.
        var cycles = Enumerable.Range(1, Mixer.SampleRate).Count(i => samples[i - 1] < 0 && samples[i] >= 0);
        Assert.InRange(cycles, hertz - 1, hertz + 1);
    }
}
