namespace Trickbox.Game;

// Points and lines.
public static partial class CUtils
{
    public static Vec2 CopyVector3(Vec2 ori) => ori;

    public static bool EqualVector3(Vec2 v1, Vec2 v2) => (v1 - v2).LengthSquared <= 1e-7f;

    /// <summary>1 when M lies on the line from A to B or to its left, else -1.</summary>
    public static float GetSign(Vec2 A, Vec2 B, Vec2 M) => Vec2.Cross(B - A, M - A) >= 0 ? 1 : -1;

    public static Vec2 RotatePointAroundPivot(Vec2 point, Vec2 pivot, float angle) => pivot + (point - pivot).Rotated(angle);

    /// <summary>The midpoint, pushed <paramref name="delta"/> to the left of the direction of travel.</summary>
    public static Vec2 GetMiddlePoint(Vec2 begin, Vec2 end, float delta = 0) =>
        (begin + end) / 2 + new Vec2(begin.Y - end.Y, end.X - begin.X).Normalized * delta;

    public static bool IsOutOfScreen(Vec2 pos, float padding = 0) => !Camera.Main.View.Grown(padding).Contains(pos);
}
