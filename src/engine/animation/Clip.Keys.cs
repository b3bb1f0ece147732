using System.Numerics;

namespace Trickbox.Engine;

public sealed partial record Clip
{
    const Ease Smooth = Ease.InOutSine;

    /// <summary>Pose keys of the position: <c>Shift("body", (0, (0, 0)), (0.2f, (0, 30)), (0.4f, (0, 0)))</c>.</summary>
    public Clip Shift(string target, params (float Time, Vec2 Offset)[] keys) => Shift(target, Smooth, keys);

    public Clip Shift(string target, Ease ease, params (float Time, Vec2 Offset)[] keys) =>
        Pose(target, Property.Position, ease, keys.Select(key => (key.Time, Pack(key.Offset))));

    /// <summary>Pose keys of the angle, in degrees anticlockwise: <c>Turn("head", (0, -5), (0.5f, 5), (1, -5))</c>.</summary>
    public Clip Turn(string target, params (float Time, float Degrees)[] keys) => Turn(target, Smooth, keys);

    public Clip Turn(string target, Ease ease, params (float Time, float Degrees)[] keys) =>
        Pose(target, Property.Angle, ease, keys.Select(key => (key.Time, new Vector4(key.Degrees))));

    /// <summary>Pose keys of the scale, as factors on each axis.</summary>
    public Clip Stretch(string target, params (float Time, Vec2 Factor)[] keys) => Stretch(target, Smooth, keys);

    public Clip Stretch(string target, Ease ease, params (float Time, Vec2 Factor)[] keys) =>
        Pose(target, Property.Scale, ease, keys.Select(key => (key.Time, Pack(key.Factor))));

    /// <summary>Moves to a local position between two times.</summary>
    public Clip Move(string target, float start, float end, Vec2 to, Ease ease = Smooth) =>
        Adding(new Segment(target, Property.Position, start, end, Pack(to), ease));

    /// <summary>Moves to a local position in an arc of that height.</summary>
    public Clip Hop(string target, float start, float end, Vec2 to, float height) =>
        Adding(new Segment(target, Property.Position, start, end, Pack(to), Ease.Linear, Arc: height));

    /// <summary>Turns to an angle from one between -180 and 180; 720 turns twice.</summary>
    public Clip Rotate(string target, float start, float end, float degrees, Ease ease = Smooth) =>
        Adding(new Segment(target, Property.Angle, start, end, new(degrees), ease));

    public Clip Resize(string target, float start, float end, Vec2 scale, Ease ease = Smooth) =>
        Adding(new Segment(target, Property.Scale, start, end, Pack(scale), ease));

    public Clip Resize(string target, float start, float end, float scale, Ease ease = Smooth) =>
        Resize(target, start, end, Vec2.All(scale), ease);

    /// <summary>Fades the target's whole subtree to an opacity.</summary>
    public Clip Fade(string target, float start, float end, float opacity) =>
        Adding(new Segment(target, Property.Opacity, start, end, new(opacity), Ease.Linear));

    /// <summary>Tints the target's graphic or puppet.</summary>
    public Clip Tint(string target, float start, float end, Color to) =>
        Adding(new Segment(target, Property.Tint, start, end, new(to.R, to.G, to.B, to.A), Ease.Linear));

    public Clip Show(string target, float at) => Cue(target, at, static (node, _) => node.Show());
    public Clip Hide(string target, float at) => Cue(target, at, static (node, _) => node.Hide());

    /// <summary>Shows the target by growing it from nothing to scale 1.</summary>
    public Clip Pop(string target, float at) =>
        Resize(target, at, at, 0).Show(target, at).Resize(target, at, at + 0.3f, 1, Ease.OutBack);

    /// <summary>Switches on a variant of the target's art, such as "face:happy".</summary>
    public Clip Look(string target, float at, string variant) => Cue(target, at, (node, _) => node.ShowVariant(variant));

    /// <summary>Gives the target's sprite other art.</summary>
    public Clip Swap(string target, float at, Art art) => Cue(target, at, (node, _) => node.ChangeArt(_ => art));

    /// <summary>Starts a clip on the target's own skeleton.</summary>
    public Clip Act(string target, float at, Clip clip) =>
        Cue(target, at, (node, _) => node.GetInChildren<Skeleton>(true)?.Play(clip));

    /// <summary>Does anything else to the target.</summary>
    public Clip Do(string target, float at, Action<Node> action) => Cue(target, at, (node, _) => action(node));

    /// <summary>Raises a named event on the player.</summary>
    public Clip Event(float at, string name) => Cue("", at, (_, player) => player.Raise(name));

    /// <summary>An event that is bound on the spot.</summary>
    public Clip Call(float at, Action action) => Cue("", at, (_, _) => action());

    /// <summary>Calls when the clip, as far as it has been written, ends.</summary>
    public Clip CallAtEnd(Action action) => Call(Length, action);

    static Vector4 Pack(Vec2 value) => new(value.X, value.Y, 0, 0);

    Clip Adding(Segment segment) => Adding([segment], [], segment.End);

    Clip Cue(string target, float at, Action<Node, ClipPlayer> act) => Adding([], [new Cue(target, at, act)], at);

    Clip Pose(string target, Property property, Ease ease, IEnumerable<(float Time, Vector4 Value)> keys)
    {
        var segments = new List<Segment>();
        var previous = 0f;
        foreach (var (time, value) in keys)
        {
            segments.Add(new Segment(target, property, previous, time, value, ease, IsPose: true));
            previous = time;
        }
        return Adding(segments, [], previous);
    }
}
