using System.Numerics;

namespace Trickbox.Engine;

/// <summary>An upright rectangle between its lower left and upper right corners.</summary>
public readonly record struct Rect(Vec2 Min, Vec2 Max)
{
    public Vec2 Size => Max - Min;
    public Vec2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vec2 center, Vec2 size) => new(center - size / 2, center + size / 2);

    /// <summary>Edges count as inside.</summary>
    public bool Contains(Vec2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Vec2 Clamp(Vec2 point) => Vec2.Max(Min, Vec2.Min(Max, point));
    public Rect Grown(float margin) => new(Min - Vec2.All(margin), Max + Vec2.All(margin));
    public Rect Union(Rect? other) => other is (var min, var max) ? new(Vec2.Min(Min, min), Vec2.Max(Max, max)) : this;

    /// <summary>The point at a fraction of the width and height: (0, 0) is <see cref="Min"/>, (1, 1) <see cref="Max"/>.</summary>
    public Vec2 PointAt(Vec2 fraction) => Min + Size * fraction;

    /// <summary>The smallest upright rectangle around the transformed corners.</summary>
    public Rect Transformed(in Matrix3x2 m) => Around(Center.Transformed(m), new Vec2(
        MathF.Abs(m.M11 * Width) + MathF.Abs(m.M21 * Height),
        MathF.Abs(m.M12 * Width) + MathF.Abs(m.M22 * Height)));

    public override string ToString() => $"{Min}..{Max}";
}
