namespace Trickbox.Levels;

/// <summary>
/// A long scene written as a screenplay. Every word here gives a beat, which is a clip: <see cref="InTurn"/> strings beats
/// together, and <see cref="Clip.With"/> lets them overlap. Figures are found by name under whoever plays the result.
/// </summary>
abstract class Cartoon(Stage stage)
{
    // A line stays long enough for a young reader.
    const float GlanceTime = 0.95f;
    const float TimePerLetter = 0.042f;

    /// <summary>What a bubble takes to grow and to shrink.</summary>
    const float BubbleMotion = 0.4f;

    protected Stage Set => stage;

    protected static Clip InTurn(string name, params Clip[] beats) =>
        beats.Aggregate(new Clip(name), (sofar, beat) => sofar.With(beat, at: sofar.Length));

    protected static Clip Beat => new("beat");

    protected static Clip Pause(float seconds) => Beat.Lasting(seconds);

    protected static Clip Cue(Action action) => Beat.Call(0, action);

    protected static Clip Noise(AudioClip sound) => Cue(() => Sound.instance.Play(sound));

    /// <summary>Starts a move, which goes on while the next beats play.</summary>
    protected static Clip Does(Figure who, Clip move) => Cue(() => who.Play(move));

    /// <summary>Makes a move for so long, and then idles.</summary>
    protected static Clip Does(Figure who, Clip move, float seconds) => Does(who, move).With(Does(who, Moves.Idle), at: seconds);

    /// <summary>Walks, or goes in some other gait, until the feet are on a point.</summary>
    protected static Clip Goes(Figure who, Vec2 to, float seconds, Clip? gait = null) =>
        Does(who, gait ?? Moves.Walk, seconds).Move(who.Node.Name, 0, seconds, Standing(who, to), Ease.Linear);

    /// <summary>Jumps until the feet are on a point.</summary>
    protected static Clip Leaps(Figure who, Vec2 to, float seconds, float height) =>
        Beat.Hop(who.Node.Name, 0, seconds, Standing(who, to), height);

    /// <summary>Is simply there, as at the start of a scene that is played again.</summary>
    protected static Clip Stands(Figure who, Vec2 at, Clip move) =>
        Does(who, move).Move(who.Node.Name, 0, 0, Standing(who, at));

    /// <summary>A line, with a move for as long as it lasts.</summary>
    protected Clip Says(Figure who, string line, Clip? move = null, float? seconds = null)
    {
        var length = seconds ?? GlanceTime + TimePerLetter * line.Length;
        return Does(who, move ?? Moves.Talk, length).Call(0, () => Speak(who, line, length - BubbleMotion));
    }

    /// <summary>The line that stays up under the end screen.</summary>
    protected Clip LastWord(Figure who, string line, Clip move) =>
        Does(who, move).Call(0, () => Speak(who, line, seconds: 60));

    protected virtual void Speak(Figure who, string line, float seconds) => stage.Say(who.Node, line, seconds);

    static Vec2 Standing(Figure who, Vec2 ground) => ground - (0, who.Node.Rect.Min.Y);
}
