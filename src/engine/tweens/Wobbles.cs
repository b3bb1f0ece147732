namespace Trickbox.Engine;

/// <summary>Punches and shakes: tweens that swing about a value and leave it as it was.</summary>
public static class Wobbles
{
    /// <param name="swings">Swings a second; there are at least two.</param>
    /// <param name="elasticity">How far it swings to the other side, 0 to 1.</param>
    public static Tween PunchScale(this Node node, Vec2 punch, float seconds, int swings = 10, float elasticity = 1) =>
        Through(node, Property.Scale, Punch(punch, swings * seconds, elasticity), seconds);

    public static Tween PunchPosition(this Node node, Vec2 punch, float seconds, int swings = 10, float elasticity = 1) =>
        Through(node, Property.Position, Punch(punch, swings * seconds, elasticity), seconds);

    public static Tween PunchAngle(this Node node, float degrees, float seconds, int swings = 10, float elasticity = 1) =>
        Through(node, Property.Angle, Punch((degrees, 0), swings * seconds, elasticity), seconds);

    /// <param name="randomness">Degrees by which a swing may stray from straight back.</param>
    public static Tween ShakePosition(
        this Node node, Vec2 strength, float seconds, int swings = 10, float randomness = 90, bool fadeOut = true,
        bool wholeNumbers = false) =>
        Through(node, Property.Position, Shake(strength, swings * seconds, randomness, fadeOut), seconds, wholeNumbers);

    public static Tween ShakeAngle(
        this Node node, float degrees, float seconds, int swings = 10, float randomness = 90, bool fadeOut = true) =>
        Through(node, Property.Angle, Shake((degrees, 0), swings * seconds, randomness, fadeOut), seconds);

    public static Tween ShakeScale(
        this Node node, Vec2 strength, float seconds, int swings = 10, float randomness = 90, bool fadeOut = true) =>
        Through(node, Property.Scale, Shake(strength, swings * seconds, randomness, fadeOut), seconds);

    static Vec2[] Punch(Vec2 punch, float swings, float elasticity) =>
        Offsets(swings, (index, left) => punch * left * (index % 2 == 0 ? 1 : -elasticity));

    static Vec2[] Shake(Vec2 strength, float swings, float randomness, bool fadeOut)
    {
        var direction = 0f;
        return Offsets(swings, (_, left) =>
            strength * Vec2.FromAngle(direction += 180 + Dice.Range(-randomness, randomness)) * (fadeOut ? left : 1));
    }

    // The turning points, between a zero at either end.
    static Vec2[] Offsets(float swings, Func<int, float, Vec2> offset)
    {
        var turns = Math.Max(2, (int)swings) - 1;
        return [Vec2.Zero, .. Enumerable.Range(0, turns).Select(index => offset(index, 1 - (float)index / turns)), Vec2.Zero];
    }

    static Tween Through(Node node, Property property, Vec2[] offsets, float seconds, bool wholeNumbers = false) =>
        new Wobble(node, property, offsets, seconds, wholeNumbers).Eased(Ease.Linear);
}
