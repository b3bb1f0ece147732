using System.Collections.Immutable;
using System.Numerics;

namespace Trickbox.Engine;

/// <summary>
/// A piece of animation for the named descendants of whoever plays it. A target is a name ("head"), a path of names
/// ("girl/head"), or "" for the player's own node. Clips never change: every call returns a new one.
/// </summary>
/// <remarks>
/// <b>Poses</b> (Shift, Turn, Stretch) are keys measured from where the target rests, and are
/// undone when another clip starts. <b>Moves</b> (<see cref="Move"/>, Hop, Rotate, Resize, Fade, Tint) go from wherever the
/// target is to a local value between two times, and stay. <b>Cues</b> (<see cref="Show"/>, Hide, Look, Swap, Act, Event,
/// Call) happen at one time, and stay too.
/// </remarks>
public sealed partial record Clip(string Name)
{
    /// <summary>How long one pose takes to give way to the next clip's.</summary>
    internal const float BlendTime = 0.12f;

    /// <summary>Seconds: up to the last key or cue, unless set by <see cref="Lasting"/>.</summary>
    public float Length { get; private init; }

    public bool Loops { get; private init; }

    internal ImmutableArray<Segment> Segments { get; private init; } = [];
    internal ImmutableArray<Cue> Cues { get; private init; } = [];

    public Clip Named(string name) => this with { Name = name };
    public Clip Looped(bool loops = true) => this with { Loops = loops };

    /// <summary>Holds the last pose until, or cuts the clip off at, that length.</summary>
    public Clip Lasting(float seconds) =>
        this with { Length = seconds, Cues = [.. Cues.Select(cue => cue with { Time = MathF.Min(cue.Time, seconds) })] };

    /// <summary>Plays slower or faster, so as to take that long.</summary>
    public Clip FittedTo(float seconds)
    {
        var factor = Length > 0 ? seconds / Length : 1;
        return Retimed(time => time * factor).Lasting(seconds);
    }

    /// <summary>Lays another clip over this one, starting at a time; with a target, it plays on that descendant.</summary>
    public Clip With(Clip other, float at = 0, string target = "")
    {
        other = other.Retimed(time => time + at);
        return Adding(
            other.Segments.Select(segment => segment with { Target = Under(target, segment.Target) }),
            other.Cues.Select(cue => cue with { Target = Under(target, cue.Target) }),
            other.Length);
    }

    /// <summary>This clip, a short blend, and then the next; it plays once.</summary>
    public Clip Then(Clip next)
    {
        var blend = Segments.Where(segment => segment.IsPose)
            .Concat(next.Segments.Where(segment => segment.IsPose && segment.End == 0))
            .DistinctBy(segment => segment.Key)
            .Select(segment => segment with { Start = Length, End = Length + BlendTime, Value = next.OpeningPose(segment.Key) });
        var played = this with { Segments = [.. Segments.Where(segment => segment.Start <= Length)] };
        return played.Adding(blend, [], Length).With(next, at: Length + BlendTime).Looped(false);
    }

    /// <summary>That many passes as one clip; it plays once.</summary>
    public Clip Repeat(int times) =>
        Enumerable.Range(1, Math.Max(0, times - 1))
            .Aggregate(this, (sofar, pass) => sofar.With(this, at: pass * Length))
            .Looped(false);

    public override string ToString() => Name;

    static string Under(string above, string target) => above == "" || target == "" ? above + target : $"{above}/{target}";

    Vector4 OpeningPose((string Target, Property Property) key) =>
        Segments.Where(segment => segment.Key == key && segment.End == 0)
            .Select(segment => segment.Value)
            .FirstOrDefault(key.Property == Property.Scale ? Vector4.One : Vector4.Zero);

    Clip Retimed(Func<float, float> map) => this with
    {
        Length = map(Length),
        Segments = [.. Segments.Select(segment => segment with { Start = map(segment.Start), End = map(segment.End) })],
        Cues = [.. Cues.Select(cue => cue with { Time = map(cue.Time) })],
    };

    Clip Adding(IEnumerable<Segment> segments, IEnumerable<Cue> cues, float until) => this with
    {
        Length = MathF.Max(Length, until),
        Segments = [.. Segments.Concat(segments).OrderBy(segment => segment.Start)],
        Cues = [.. Cues.Concat(cues).OrderBy(cue => cue.Time)],
    };
}
