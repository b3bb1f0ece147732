/*
 * Builds each effect once, when the class is initialised, from one or more tracks that sound
 * together. A track names an instrument, a volume and a string of notes in which tokens are parted
 * by spaces. Other classes take these shared clips as the starting values of their fields. The
 * instruments made here must stay above the clips, since static fields are set in textual order
 * and a clip would otherwise read one that is still unset.
 */
using static Trickbox.Engine.Instrument;

namespace Trickbox.Game;

/// <summary>The sound effects. The tuned ones keep to C major, so that they sit well on the music.</summary>
public static class Sfx
{
    static readonly Instrument Spring = new(new(1, 1, 0.18f), new(2, 0.3f, 0.1f)) { Vibrato = 1.6f, VibratoHertz = 17 };
    static readonly Instrument Spray = new() { Noise = 1, NoiseDecay = 0.13f, Attack = 0.012f, Release = 0.1f };
    /// <summary>
    /// The with expression makes a copy, so Bell itself keeps its own release for the other
    /// effects.
    /// </summary>
    static readonly Instrument Coin = Bell with { Release = 0.16f };

    // The interface.
    public static readonly AudioClip Click = new("click", 0.022f, new Track(Blip with { Release = 0.03f }, 0.3f, "G5>C5"));
    public static readonly AudioClip SlideIn = new("slide in", 0.05f,
        new(Wind, 0.1f, "C5>C7 -"),
        new(Marimba, 0.16f, ". G4 D5"));
    /// <summary>
    /// SlideIn backwards: the wind runs from C7 down to C5 and the two marimba notes swap places. A
    /// change to one usually calls for the same change to the other.
    /// </summary>
    public static readonly AudioClip SlideOut = new("slide out", 0.05f,
        new(Wind, 0.1f, "C7>C5 -"),
        new(Marimba, 0.14f, ". D5 G4"));
    public static readonly AudioClip Count = new("count", 0.02f, new Track(Blip, 0.16f, "E6"));
    public static readonly AudioClip Arrive = new("arrive", 0.06f, new Track(Bell, 0.16f, "G5 C6+G6"));
    /// <summary>
    /// Four rising pairs, each a fourth wide; the last two, from D6 to G6, lie three semitones
    /// above the first two.
    /// </summary>
    public static readonly AudioClip Coins = new("coins", 0.055f, new Track(Coin, 0.13f, "B5 E6 . B5 E6 . D6 G6 . D6 G6 -"));
    public static readonly AudioClip Shutter = new("shutter", 0.04f, new(Brush, 0.4f, "C8 . G7"), new(Blip, 0.12f, "C5 . G4"));

    // Verdicts.
    public static readonly AudioClip Correct = new("correct", 0.09f, new(Bell, 0.2f, "G5 C6+E5 -"), new(Marimba, 0.11f, "G4 C5"));
    public static readonly AudioClip Wrong = new("wrong", 0.06f, new Track(Reed, 0.26f, "E4>D#4 - . C4>A3 - - -"));
    /// <summary>
    /// The tracks line up token by token: marimba, keys and bass all reach their last chord on the
    /// eighth token, and the bell enters on the ninth. Adding a token before that point in one
    /// track would pull them apart.
    /// </summary>
    public static readonly AudioClip Win = new("win", 0.095f,
        new(Marimba, 0.17f, "C5 E5 G5 C6 .  A5 B5 C6+E5 - - -"),
        new(Keys, 0.06f, "C4+G4 - - - F4+A4 - G4+B4 E4+G4+C5 - - - - -"),
        new(Bass, 0.11f, "C3 - - - F3 - G3 C3 - - - -"),
        new(Bell, 0.06f, ". . . . . . . . E6 G6 C7"));

    // For any level.
    public static readonly AudioClip Pop = new("pop", 0.045f, new Track(Blip with { Release = 0.02f }, 0.4f, "C4>C6"));
    public static readonly AudioClip Whoosh = new("whoosh", 0.2f, new Track(Wind, 0.55f, "C4>G6"));
    public static readonly AudioClip Thud = new("thud", 0.1f, new(Blip, 0.5f, "G3>C2"), new(Brush, 0.2f, "C4"));
    public static readonly AudioClip Sparkle = new("sparkle", 0.045f, new Track(Bell, 0.09f, "C6 G6 E6 A6 G6 C7 E7"));
    public static readonly AudioClip Boing = new("boing", 0.4f, new Track(Spring, 0.32f, "G3>G4"));
    public static readonly AudioClip Splash = new("splash", 0.06f,
        new(Spray, 0.35f, "C7>C6 - - - - -"),
        new(Blip, 0.15f, "C4>G4 . E5>C6 . C5>A5 G5>E6"));

    // The story.
    public static readonly AudioClip Footsteps = new("footsteps", 0.07f,
        new(Blip, 0.26f, "G3>C3 . . . E3>A2 . . . G3>C3 . . . E3>A2"),
        new(Brush, 0.12f, "C6 . . . A5 . . . C6 . . . A5"));
    public static readonly AudioClip Murmur = new("murmur", 0.08f,
        new Track(Reed with { Vibrato = 0.3f }, 0.2f, "A4>G4 . G4>D5 - -"));
    public static readonly AudioClip Typing = new("typing", 0.05f, new Track(Brush, 0.5f, "C7 . E7 D7 . . C7 . F7 . D7 E7 . C7"));
    public static readonly AudioClip Discovery = new("discovery", 0.08f, new Track(Bell, 0.17f, "D5 G5 B5 D6+G5 - -"));
    /// <summary>
    /// Reed and bass move together on tokens 1, 3 and 5. The reed's first two pairs are fifths, a
    /// semitone apart, and the third, C4 with F#4, is a tritone.
    /// </summary>
    public static readonly AudioClip Caught = new("caught", 0.1f,
        new(Reed, 0.13f, "A3+E4 . G#3+D#4 . C4+F#4 - - - -"),
        new(Bass, 0.2f, "A2 . G#2 . D3 - - - -"));
    public static readonly AudioClip Mail = new("mail", 0.13f, new Track(Bell, 0.22f, "E6 C6 -"));
    /// <summary>
    /// The keys climb for eight tokens and land on the chord at the ninth, just as the wind's eight
    /// tokens are over.
    /// </summary>
    public static readonly AudioClip Reveal = new("reveal", 0.05f,
        new(Keys, 0.13f, "C4 E4 G4 A4 C5 E5 G5 A5 C6+E5+G4 - - - - - - -"),
        new(Wind, 0.06f, "C5>C8 - - - - - - -"));
}
