/*
 * Wraps node properties and Dice calls in extension methods, so that one axis or one value can be
 * changed in a single call. The axis setters for positions and scale copy the whole vector,
 * replace one part and assign it back, which leaves the other axis as it was. Depth sits apart in
 * Node.Z, which SetZ and SetLocalZ both write, so for depth there is no difference between them.
 */
namespace Trickbox.Game;

/// <summary>Shorthands on nodes, graphics, numbers and lists.</summary>
public static class PluginExtension
{
    public static void SetX(this Node node, float x) => node.Position = node.Position with { X = x };
    public static void SetY(this Node node, float y) => node.Position = node.Position with { Y = y };
    public static void SetZ(this Node node, float z) => node.Z = z;
    public static void SetPosition2D(this Node node, Vec2 target) => node.Position = target;

    public static void SetLocalX(this Node node, float x) => node.LocalPosition = node.LocalPosition with { X = x };
    public static void SetLocalY(this Node node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };
    public static void SetLocalZ(this Node node, float z) => node.Z = z;

    public static void SetAnchoredY(this Node node, float y) => node.AnchoredPosition = node.AnchoredPosition with { Y = y };

    /// <summary>
    /// Adds to the current value, unlike SetLocalX, so repeated calls add up.
    /// </summary>
    public static void MoveLocalX(this Node node, float delta) => node.MoveLocalXYZ(delta, 0, 0);
    public static void MoveLocalY(this Node node, float delta) => node.MoveLocalXYZ(0, delta, 0);
    public static void MoveLocalZ(this Node node, float delta) => node.MoveLocalXYZ(0, 0, delta);

    public static void MoveLocalXYZ(this Node node, float deltaX, float deltaY, float deltaZ)
    {
        node.LocalPosition += new Vec2(deltaX, deltaY);
        node.Z += deltaZ;
    }

    public static void SetLocalScaleX(this Node node, float x) => node.Scale = node.Scale with { X = x };
    public static void SetLocalScaleY(this Node node, float y) => node.Scale = node.Scale with { Y = y };

    public static void SetColorAlpha(this Graphic graphic, float a) => graphic.Alpha = a;

    /// <summary>Points the node's top at the target, then turns it by <paramref name="angle"/>.</summary>
    public static void LookAt2D(this Node node, Vec2 target, float angle = 0) =>
        node.WorldAngle = (target - node.Position).Angle + angle - 90;

    /// <summary>
    /// Reads the target's position once, so following a moving node takes a fresh call after each
    /// move.
    /// </summary>
    public static void LookAt2D(this Node node, Node target, float angle = 0) => node.LookAt2D(target.Position, angle);

    public static void Times(this int count, Action action)
    {
        // A count of zero or less runs nothing.
        for (var i = 0; i < count; i++) action();
    }

    public static float Delta(this float number, float delta) => number + Dice.Range(-delta, delta);

    /// <summary>
    /// The percent is a fraction: 200 with 0.1 becomes Delta(20), a result between 180 and 220.
    /// </summary>
    public static float DeltaPercent(this float number, float percent) => number.Delta(number * percent);

    /// <summary>The same seed always gives the same order.</summary>
    public static void Shuffle<T>(this IList<T> list, int? seed = null) => Dice.Shuffle(list, seed);
}
