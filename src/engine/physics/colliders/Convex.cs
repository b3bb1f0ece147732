using System.Runtime.CompilerServices;

namespace Trickbox.Engine;

/// <summary>A point, segment or parallelogram grown by a radius: every collider is made of these.</summary>
readonly struct Convex
{
    /// <summary>A sweep that gets this close has arrived.</summary>
    const float Skin = 1e-4f;

    readonly Corners corners;

    Convex(ReadOnlySpan<Vec2> points, float radius)
    {
        points.CopyTo(corners);
        Count = points.Length;
        Radius = radius;
    }

    public int Count { get; }
    public float Radius { get; }
    public Vec2 this[int index] => corners[index];

    public Rect Bounds
    {
        get
        {
            var (left, right) = Project(Vec2.Right);
            var (bottom, top) = Project(Vec2.Up);
            return new Rect(new Vec2(left - Radius, bottom - Radius), new Vec2(right + Radius, top + Radius));
        }
    }

    public static Convex Circle(Vec2 center, float radius) => new([center], radius);

    public static Convex Segment(Vec2 from, Vec2 to) => new([from, to], 0);

    /// <summary>The two half-sides need not be square to each other: a turned child of a stretched parent is sheared.</summary>
    public static Convex Box(Vec2 center, Vec2 right, Vec2 up) =>
        new([center - right - up, center + right - up, center + right + up, center - right + up], 0);

    /// <summary>The same shape as seen from a frame at <paramref name="origin"/>, turned by <paramref name="angle"/>.</summary>
    public Convex InFrame(Vec2 origin, float angle)
    {
        Span<Vec2> points = stackalloc Vec2[Count];
        for (var i = 0; i < Count; i++)
            points[i] = (corners[i] - origin).Rotated(-angle);
        return new Convex(points, Radius);
    }

    public bool Matches(in Convex other, float tolerance)
    {
        if (Count != other.Count || MathF.Abs(Radius - other.Radius) > tolerance)
            return false;
        for (var i = 0; i < Count; i++)
        {
            if ((corners[i] - other.corners[i]).Length > tolerance)
                return false;
        }
        return true;
    }

    public bool Overlaps(in Convex other) => GapTo(other).Length <= Radius + other.Radius;

    /// <summary>How far this shape can slide along a unit direction before it meets the other; null if it never does.</summary>
    public float? Sweep(Vec2 direction, in Convex other)
    {
        // No part of the other shape is nearer than the plane through its closest point, so it is safe to jump to that plane.
        var travelled = 0f;
        for (var jumps = 0; jumps < 32; jumps++)
        {
            var gap = InFrame(direction * -travelled, 0).GapTo(other);
            var clearance = gap.Length - Radius - other.Radius;
            if (clearance <= Skin)
                return travelled;
            var closing = Vec2.Dot(direction, gap.Normalized);
            if (closing <= Skin)
                return null;
            travelled += clearance / closing;
        }
        return null;
    }

    /// <summary>The shortest vector from this shape's core to the other's, radii aside; zero when they meet.</summary>
    Vec2 GapTo(in Convex other)
    {
        var gap = GapFromCorners(other);
        var back = other.GapFromCorners(this);
        if (back.LengthSquared < gap.LengthSquared)
            gap = -back;

        // If the cores are apart, their closest points lie on their outlines and the line between those separates them.
        return Project(gap).Max < other.Project(gap).Min ? gap : Vec2.Zero;
    }

    Vec2 GapFromCorners(in Convex other)
    {
        var shortest = other.corners[0] - corners[0];
        for (var i = 0; i < Count; i++)
        {
            for (var j = 0; j < other.Count; j++)
            {
                var gap = ClosestOnSegment(corners[i], other.corners[j], other.corners[(j + 1) % other.Count]) - corners[i];
                if (gap.LengthSquared < shortest.LengthSquared)
                    shortest = gap;
            }
        }
        return shortest;
    }

    (float Min, float Max) Project(Vec2 axis)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < Count; i++)
        {
            var along = Vec2.Dot(corners[i], axis);
            (min, max) = (MathF.Min(min, along), MathF.Max(max, along));
        }
        return (min, max);
    }

    static Vec2 ClosestOnSegment(Vec2 point, Vec2 from, Vec2 to)
    {
        var side = to - from;
        return side == Vec2.Zero ? from : from + side * Math.Clamp(Vec2.Dot(point - from, side) / side.LengthSquared, 0, 1);
    }

    [InlineArray(4)]
    struct Corners
    {
        Vec2 first;
    }
}
