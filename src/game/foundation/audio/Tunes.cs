/*
 * Writes the music as verses and has Band arrange them into looping clips. A verse pairs one chord
 * per bar with a melody of eight tokens per bar. The with expressions copy a verse with another
 * lead or accompaniment, so a melody can return without being written twice. Verses must stay
 * above the clips that use them, because static fields are set in textual order.
 */
using static Trickbox.Engine.Instrument;

namespace Trickbox.Game;

/// <summary>The background music.</summary>
public static class Tunes
{
    /// <summary>
    /// Eight chords call for 64 melody steps; with one token too many or too few, Band throws while
    /// this class is being initialised. The verse ends over G, which leaves it open for Answer to
    /// close on C.
    /// </summary>
    static readonly Verse Question = new("C Am F G C Am Dm G", """
        E5 .  G5 E5 C5 -  .  D5 | E5 .  C5 A4 -  -  .  .  | F4 A4 C5 .  F5 -  E5 C5 | D5 -  -  .  G4 A4 B4 D5
        E5 .  G5 E5 C5 -  .  G5 | A5 -  G5 E5 C5 -  .  .  | D5 .  F5 E5 D5 .  A4 C5 | B4 -  D5 -  -  -  .  .
        """);

    static readonly Verse Answer = new("C Am F G C F G C", """
        E5 .  G5 E5 C5 -  .  D5 | E5 .  C5 A4 -  -  .  .  | F4 A4 C5 .  F5 -  E5 F5 | G5 -  -  .  D5 .  G4 .
        E5 .  G5 E5 C6 -  .  G5 | A5 -  G5 F5 C5 -  .  A4 | G4 .  B4 D5 F5 -  E5 D5 | C5 -  -  -  .  .  .  .
        """);

    static readonly Verse Daydream = new("F G Em Am Dm Em F G", """
        A5 -  -  G5 F5 -  C5 -  | D5 -  G5 -  -  -  .  F5 | G5 -  -  E5 B4 -  D5 -  | C5 -  E5 -  -  -  .  .
        F5 -  -  E5 D5 -  A4 -  | B4 -  E5 -  G5 -  .  .  | A5 -  F5 -  C5 -  A4 C5 | D5 -  -  -  -  -  .  .
        """)
    { Lead = Flute, Calm = true };

    /// <summary>
    /// A chord without m is major, so the D in bar 7 contains the melody's F#, while the Dm in bar
    /// 5 goes with F.
    /// </summary>
    static readonly Verse Tiptoe = new("Am Em F C Dm Am D G", """
        A4 .  C5 .  E5 . D#5 E5 | B4 .  G4 .  .  .  .  .  | A4 .  C5 .  F5 .  E5 F5 | E5 .  C5 .  .  .  .  .
        D5 .  F5 .  A5 . G#5 A5 | E5 .  C5 .  A4 .  B4 C5 | D5 . F#5 .  A5 . F#5 .  | G5 .  D5 .  B4 .  G4 .
        """);

    /// <summary>Almost nothing, so that the ear gets a rest.</summary>
    static readonly Verse Breather = new("F C Dm Am F C Dm G", """
        C5 -  -  -  .  .  A4 -  | G4 -  -  -  .  .  .  .  | F5 -  -  -  .  .  D5 -  | E5 -  -  -  .  .  .  .
        A5 -  -  -  .  .  F5 -  | E5 -  -  -  G5 -  -  -  | F5 -  -  -  A4 -  -  -  | B4 -  -  -  .  .  .  .
        """)
    { Lead = Bell, Calm = true };

    /// <summary>
    /// Several bars open with an empty step, so the melody enters on step 1, an off-beat that Band
    /// delays to 1.16.
    /// </summary>
    static readonly Verse Stroll = new("F G C Am F G C C", """
        .  C5 F5 G5 A5 -  F5 .  | G5 -  D5 .  B4 -  .  .  | .  C5 E5 F5 G5 -  E5 .  | E5 -  C5 .  A4 -  .  .
        .  A4 C5 D5 F5 -  A5 .  | G5 -  F5 .  D5 -  B4 .  | C5 -  E5 .  G5 -  E5 D5 | C5 -  -  -  .  .  .  .
        """)
    { Lead = Keys };

    /// <summary>The tune that plays all through the game: two and a half minutes, and no verse twice in the same voice.</summary>
    public static readonly AudioClip Puzzling = Band.Arrange("puzzling", 100,
        Question, Answer, Daydream, Stroll, Tiptoe,
        Question with { Lead = Keys, Calm = true }, Answer with { Lead = Flute }, Breather);

    /// <summary>
    /// Three verses of 64 steps at about 0.268 seconds each make a loop of some 51 seconds.
    /// </summary>
    public static readonly AudioClip Welcome = Band.Arrange("welcome", 112, Stroll with { Lead = Marimba }, Question, Answer);

    /// <summary>
    /// All three verses are calm, so Band writes broken chords throughout and no brushes.
    /// </summary>
    public static readonly AudioClip Musing = Band.Arrange("musing", 84,
        Breather, Daydream, Answer with { Lead = Bell, Calm = true });

    /// <summary>
    /// Daydream keeps its flute here but, no longer calm, gets the backbeat chords and brushes.
    /// </summary>
    public static readonly AudioClip Sneaking = Band.Arrange("sneaking", 108,
        Tiptoe, Stroll, Tiptoe with { Lead = Bell }, Daydream with { Calm = false });
}
