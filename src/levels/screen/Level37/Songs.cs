/*
 * Holds the two sounds that Takes plays, a giggle for the spoiled take and a tune for the good
 * one.
 */
namespace Level37;

/// <summary>What the two takes sound like.</summary>
static class Songs
{
    public static readonly AudioClip Giggle =
        new("giggle", 0.11f,
            new Track(Instrument.Flute, 0.2f, "C5 - E5 - . A5>G5 . A5>G5 . G5>E5 . . C6>A5 . C6>A5 . A5>G5 . G5>C5"));

    /// <summary>
    /// Both tracks have twelve entries, keeping melody and bass in step.
    /// </summary>
    public static readonly AudioClip Hit = new("hit song", 0.22f,
        new(Instrument.Flute with { Vibrato = 0.3f }, 0.22f, "C5 E5 G5 E5 A5 G5 B5 - C6 - - -"),
        new(Instrument.Bass, 0.12f, "C3 - - - F3 - G3 - C3 - - -"));
}
