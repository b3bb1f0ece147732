/*
 * Builds tweens from a way to read a property, a way to write it and a goal. The start is read
 * when the tween begins, not when it is made, so a delayed tween sets out from wherever the node
 * is by then. Plain changes go through Tweens.To; turns, jumps and curves build a ValueTween,
 * whose function takes the start values and returns what to do at each progress, with the size of
 * the whole change.
 */
namespace Trickbox.Engine;

/// <summary>Tweens of a node's transform and a graphic's colour. Unless told otherwise they ease out.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vec2 world, float seconds) =>
        Tweens.To(() => node.Position, p => node.Position = p, world, seconds, node);

    public static Tween MoveLocalTo(this Node node, Vec2 local, float seconds) =>
        Tweens.To(() => node.LocalPosition, p => node.LocalPosition = p, local, seconds, node);

    public static Tween MoveAnchoredTo(this Node node, Vec2 anchored, float seconds) =>
        Tweens.To(() => node.AnchoredPosition, p => node.AnchoredPosition = p, anchored, seconds, node);

    /// <summary>
    /// Only X is replaced and Y is taken afresh at every write, so a second tween can move Y at the
    /// same time.
    /// </summary>
    public static Tween MoveXTo(this Node node, float x, float seconds) =>
        Tweens.To(() => node.Position.X, v => node.Position = node.Position with { X = v }, x, seconds, node);

    public static Tween MoveLocalXTo(this Node node, float x, float seconds) =>
        Tweens.To(() => node.LocalPosition.X, v => node.LocalPosition = node.LocalPosition with { X = v }, x, seconds, node);

    public static Tween MoveLocalYTo(this Node node, float y, float seconds) =>
        Tweens.To(() => node.LocalPosition.Y, v => node.LocalPosition = node.LocalPosition with { Y = v }, y, seconds, node);

    public static Tween MoveAnchoredXTo(this Node node, float x, float seconds) =>
        Tweens.To(() => node.AnchoredPosition.X, v => node.AnchoredPosition = node.AnchoredPosition with { X = v },
            x, seconds, node);

    public static Tween MoveAnchoredYTo(this Node node, float y, float seconds) =>
        Tweens.To(() => node.AnchoredPosition.Y, v => node.AnchoredPosition = node.AnchoredPosition with { Y = v },
            y, seconds, node);

    public static Tween ScaleTo(this Node node, Vec2 scale, float seconds) =>
        Tweens.To(() => node.Scale, s => node.Scale = s, scale, seconds, node);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(Vec2.All(scale), seconds);

    /// <summary>Turns to a local angle the shortest way.</summary>
    public static Tween TurnTo(this Node node, float degrees, float seconds) =>
        Turn(node, seconds, from => Maths.TurnBetween(from, degrees));

    /// <summary>Turns by an angle, which may be several full turns.</summary>
    public static Tween TurnBy(this Node node, float degrees, float seconds) => Turn(node, seconds, _ => degrees);

    /// <summary>Fades the whole subtree.</summary>
    public static Tween FadeTo(this Node node, float opacity, float seconds) =>
        Tweens.To(() => node.Opacity, o => node.Opacity = o, opacity, seconds, node);

    /// <summary>
    /// The graphic is the target here, not its node, so the tween ends when the graphic is
    /// destroyed.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tweens.To(() => graphic.Alpha, a => graphic.Alpha = a, alpha, seconds, graphic);

    public static Tween TintTo(this Graphic graphic, Color color, float seconds) =>
        Tweens.To(() => graphic.Color, c => graphic.Color = c, color, seconds, graphic);

    /// <summary>Hops to a world point; the height is in world units.</summary>
    public static Tween JumpTo(this Node node, Vec2 world, float height, int hops, float seconds, bool wholeNumbers = false) =>
        Jump(node, () => node.Position, p => node.Position = Snap(p, wholeNumbers), world, height, hops, seconds);

    /// <summary>Hops to an anchored position; the height is in the parent's units.</summary>
    public static Tween JumpAnchoredTo(
        this Node node, Vec2 anchored, float height, int hops, float seconds, bool wholeNumbers = false) =>
        Jump(node, () => node.AnchoredPosition, p => node.AnchoredPosition = Snap(p, wholeNumbers),
            anchored, height, hops, seconds);

    /// <summary>Follows a smooth curve from where the node is through world points, at an even pace before easing.</summary>
    public static Tween MoveAlong(this Node node, IReadOnlyList<Vec2> points, float seconds = 1) =>
        new ValueTween(node, seconds, () =>
        {
            // The node's place becomes the first point unless the list already starts there, which
            // would add a leg of no length. The list must hold at least one point, and it is read
            // only when the tween begins.
            var curve = new Curve(points[0] == node.Position ? points : [node.Position, .. points]);
            // Going by distance keeps the pace even: with legs 1 and 3 units long, the first takes
            // a quarter of the way, where At alone would give it half. An ease that overshoots 1
            // stays at the last point, since AtDistance goes no further.
            return new(t => node.Position = curve.AtDistance(t * curve.Length), curve.Length);
        }).Eased(Ease.OutSine);

    /// <summary>
    /// A half goes to the even neighbour, so 2.5 becomes 2 and 3.5 becomes 4. Jumps round only what
    /// they write; their path is reckoned unrounded.
    /// </summary>
    internal static Vec2 Snap(Vec2 point, bool wholeNumbers) =>
        wholeNumbers ? new(MathF.Round(point.X), MathF.Round(point.Y)) : point;

    static ValueTween Turn(Node node, float seconds, Func<float, float> turnFrom) => new(node, seconds, () =>
    {
        // The start angle is read once, and each write adds a share of the turn to it, so rounding
        // does not build up. From 350 to 10 degrees the turn is 20, and the last angle written is
        // 370.
        var (from, turn) = (node.Angle, turnFrom(node.Angle));
        return new(t => node.Angle = from + turn * t, MathF.Abs(turn));
    });

    /// <summary>
    /// The ease is set to linear so that the hops take equal times; the default would make the
    /// later ones slower.
    /// </summary>
    static Tween Jump(Node node, Func<Vec2> get, Action<Vec2> set, Vec2 to, float height, int hops, float seconds) =>
        new ValueTween(node, seconds, () =>
        {
            var from = get();
            // The distance given is the straight line from start to goal; the height and number of
            // hops do not count.
            return new(t =>
            {
                // The fraction of the current hop, where fewer than one hop counts as one. The
                // lift 4 * height * hop * (1 - hop) is 0 at both ends of a hop and the full height
                // at its middle. With 2 hops, t = 0.25 is the top of the first, t = 0.5 touches
                // down halfway, and t = 1 gives 0 again, so the jump lands on the goal.
                var hop = t * Math.Max(1, hops) % 1;
                set(Vec2.Lerp(from, to, t) + Vec2.Up * (4 * height * hop * (1 - hop)));
            }, Vec2.Distance(from, to));
        }).Eased(Ease.Linear);
}
