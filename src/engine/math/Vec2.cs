/*
 * Provides the immutable pair of floats that touches, rectangles and node transforms calculate
 * with. Operations return new values, and interpolation, distance and movement are built on the
 * operators at the end. Equality is the record's own, field by field and without tolerance; Node
 * relies on it to skip a pose that has not changed.
 */
using System.Numerics;

namespace Trickbox.Engine;

/// <summary>A point, size or direction in the plane; y is up. A pair such as <c>(0, -260)</c> converts to it.</summary>
public readonly record struct Vec2(float X, float Y)
{
    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);
    public static Vec2 Up => new(0, 1);
    public static Vec2 Down => new(0, -1);
    public static Vec2 Left => new(-1, 0);
    public static Vec2 Right => new(1, 0);

    public float LengthSquared => X * X + Y * Y;
    public float Length => MathF.Sqrt(LengthSquared);

    /// <summary>The direction at length 1; zero stays zero.</summary>
    public Vec2 Normalized => Length is var length and > 1e-6f ? this / length : Zero;

    /// <summary>Degrees anticlockwise from the x axis, -180 to 180.</summary>
    public float Angle => float.RadiansToDegrees(MathF.Atan2(Y, X));

    public static Vec2 All(float value) => new(value, value);
    public static Vec2 FromAngle(float degrees) => Right.Rotated(degrees);
    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;
    public static float Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;
    /// <summary>
    /// Positive when b lies anticlockwise of a: Right with Up gives 1, Up with Right gives -1, and
    /// parallel vectors give 0.
    /// </summary>
    public static float Cross(Vec2 a, Vec2 b) => a.X * b.Y - a.Y * b.X;
    public static Vec2 Min(Vec2 a, Vec2 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));
    public static Vec2 Max(Vec2 a, Vec2 b) => new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));

    /// <summary>Not clamped, so that an overshooting ease overshoots.</summary>
    public static Vec2 Lerp(Vec2 from, Vec2 to, float t) => from * (1 - t) + to * t;

    /// <summary>
    /// Returning the target once it is in reach prevents overshoot and lands on it exactly: from
    /// (0, 0) to (10, 0) by 4, x goes 4, 8, 10.
    /// </summary>
    public static Vec2 MoveTowards(Vec2 from, Vec2 to, float maxDistance) =>
        Distance(from, to) <= maxDistance ? to : from + (to - from).Normalized * maxDistance;

    public Vec2 Rotated(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(X * cos - Y * sin, X * sin + Y * cos);
    }

    /// <summary>
    /// The vector acts as a row before the matrix, so in a product A * B, A applies first. M31 and
    /// M32 are the translation.
    /// </summary>
    public Vec2 Transformed(in Matrix3x2 m) => new(X * m.M11 + Y * m.M21 + m.M31, X * m.M12 + Y * m.M22 + m.M32);

    public static implicit operator Vec2((float X, float Y) pair) => new(pair.X, pair.Y);
    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);
    public static Vec2 operator *(Vec2 a, float k) => new(a.X * k, a.Y * k);
    public static Vec2 operator *(float k, Vec2 a) => a * k;
    /// <summary>
    /// Dividing by zero does not throw but gives infinities or NaN, so Normalized checks the length
    /// first.
    /// </summary>
    public static Vec2 operator /(Vec2 a, float k) => new(a.X / k, a.Y / k);

    public override string ToString() => FormattableString.Invariant($"({X:0.##}, {Y:0.##})");
}
