using System.Numerics;

namespace Trickbox.Engine;

/// <summary>One property of one node under a clip player's control, with the value that poses are measured from.</summary>
sealed class Channel(Node node, Property property)
{
    readonly List<Segment> segments = [];
    Vector4 rest;
    Vector4 unposed;
    Vector4 blendFrom;
    Vector4? sampled;
    Vector4? leftAt;

    /// <summary>Forgets the old clip. What it moved, or a script has changed, is the new rest; what it posed is not.</summary>
    public void Rebind()
    {
        var now = Read();
        if (leftAt == now && sampled is { } posed && posed != unposed) (blendFrom, rest) = (posed, unposed);
        else sampled = blendFrom = unposed = rest = now;
        segments.Clear();
    }

    /// <summary>The same state for the same joint of a cloned figure.</summary>
    public Channel CopyFor(Node twin)
    {
        var copy = new Channel(twin, property)
        {
            rest = rest,
            unposed = unposed,
            blendFrom = blendFrom,
            sampled = sampled,
            leftAt = leftAt,
        };
        copy.segments.AddRange(segments);
        return copy;
    }

    public void Add(Segment segment) => segments.Add(segment);

    /// <param name="blend">0 shows what the old clip left, 1 this clip alone.</param>
    public void Apply(float time, float blend)
    {
        (var value, unposed) = Sample(time);
        var blends = blend < 1 && value != blendFrom && segments is [] or [{ IsPose: true }, ..];
        if (blends) value = Vector4.Lerp(blendFrom, value, blend);

        // A clip that has nothing new to say leaves the property to scripts.
        if (value == sampled || !node.IsAlive) return;
        sampled = value;
        Write(value);
        leftAt = Read();
    }

    (Vector4 Value, Vector4 Unposed) Sample(float time)
    {
        var (value, origin) = (rest, rest);
        foreach (var segment in segments)
        {
            if (time < segment.Start) break;
            var goal = !segment.IsPose ? segment.Value
                : property == Property.Scale ? origin * segment.Value
                : origin + segment.Value;
            if (time < segment.End)
            {
                var t = (time - segment.Start) / (segment.End - segment.Start);
                value = Vector4.Lerp(value, goal, segment.Ease.At(t)) + Vector4.UnitY * (4 * segment.Arc * t * (1 - t));
            }
            else
            {
                value = goal;
            }
            if (!segment.IsPose) origin = value;
        }
        return (value, origin);
    }

    Vector4 Read() => property switch
    {
        Property.Position => new(node.LocalPosition.X, node.LocalPosition.Y, 0, 0),
        Property.Angle => new(Maths.TurnBetween(0, node.Angle)),
        Property.Scale => new(node.Scale.X, node.Scale.Y, 0, 0),
        Property.Opacity => new(node.Opacity),
        _ => node.GetTint() is var tint ? new(tint.R, tint.G, tint.B, tint.A) : default,
    };

    void Write(Vector4 value)
    {
        switch (property)
        {
            case Property.Position: node.LocalPosition = (value.X, value.Y); break;
            case Property.Angle: node.Angle = value.X; break;
            case Property.Scale: node.Scale = (value.X, value.Y); break;
            case Property.Opacity: node.Opacity = value.X; break;
            default: node.SetTint(new(value.X, value.Y, value.Z, value.W)); break;
        }
    }
}
