namespace Trickbox.Game;

// Turns, in degrees anticlockwise.
public sealed partial class TweenControl
{
    /// <summary>Turns to a world angle, despite its name, through the whole difference: from 0 to 720 is two turns.</summary>
    public Tween LocalRotate(
        Node trans, float angle, float duration, Action? onComplete = null, EaseType easeType = EaseType.Linear) =>
        FileTweener(trans, TurnTo(trans, NameAxis.numZ, angle, duration), onComplete, easeType);

    /// <summary>Turns to a world angle the shortest way.</summary>
    public Tween LocalRotateFast(
        Node trans, float angle, float duration, Action? onComplete = null, EaseType easeType = EaseType.Linear)
    {
        var turn = Tweens.To(NearestStart, a => trans.WorldAngle = a, angle, duration, trans);
        return FileTweener(trans, turn, onComplete, easeType);

        float NearestStart() => angle - Maths.TurnBetween(trans.WorldAngle, angle);
    }

    /// <summary>Turns by <paramref name="cycle"/> again and again, with the delay before every turn.</summary>
    public void LocalRotateLoop(
        Node trans, float cycle, float duration, int dir = 1, Ease easeType = Ease.Linear, float delay = 0) =>
        Spin(trans, NameAxis.numZ, dir * cycle, duration, easeType, delay);

    public void LocalRotateLoopY(
        Node trans, float cycle, float duration, int dir = 1, Ease easeType = Ease.Linear, float delay = 0) =>
        Spin(trans, NameAxis.numY, dir * cycle, duration, easeType, delay);

    /// <summary>Whole turns about an axis. With <paramref name="loop"/> they never end, and so never call back.</summary>
    public Tween Flip(
        Node objectTarget, NameAxis temp, int numTurm, float time, bool loop = true, Action? onComplete = null,
        EaseType easeType = EaseType.Linear, float delay = 0) => loop
        ? Spin(objectTarget, temp, numTurm * 360, time, CurveOf(easeType), delay)
        : FileTweener(objectTarget, TurnTo(objectTarget, temp, numTurm * 360, time), onComplete, easeType, delay);

    static Tween TurnTo(Node node, NameAxis axis, float angle, float seconds) => axis switch
    {
        NameAxis.numX => Tweens.To(() => node.AngleX, a => node.AngleX = a, angle, seconds, node),
        NameAxis.numY => Tweens.To(() => node.AngleY, a => node.AngleY = a, angle, seconds, node),
        NameAxis.numZ => Tweens.To(() => node.WorldAngle, a => node.WorldAngle = a, angle, seconds, node),
        _ => Tweens.Delay(seconds, null, node),
    };

    Tween Spin(Node node, NameAxis axis, float degrees, float seconds, Ease ease, float delay)
    {
        var turned = 0f;
        var turn = Tweens.Value(0, degrees, seconds, AddUpTo, node);
        return FileTweener(node, turn, () => Spin(node, axis, degrees, seconds, ease, delay), ease, delay);

        void AddUpTo(float total)
        {
            if (axis == NameAxis.numX) node.AngleX += total - turned;
            if (axis == NameAxis.numY) node.AngleY += total - turned;
            if (axis == NameAxis.numZ) node.Angle += total - turned;
            turned = total;
        }
    }
}
