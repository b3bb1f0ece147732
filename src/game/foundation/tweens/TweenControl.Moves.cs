namespace Trickbox.Game;

// Moves. Each starts from wherever the node is when its delay ends.
public sealed partial class TweenControl
{
    /// <summary>To a world position.</summary>
    public Tween Move(
        Node trans, Vec2 targetPoi, float time, Action? onComplete = null, EaseType easeType = EaseType.Linear,
        float delay = 0) =>
        FileTweener(trans, trans.MoveTo(targetPoi, time), onComplete, easeType, delay);

    public Tween MoveLocal(
        Node trans, Vec2 targetPoi, float time, Action? onComplete = null, EaseType easeType = EaseType.Linear,
        float delay = 0) =>
        FileTweener(trans, trans.MoveLocalTo(targetPoi, time), onComplete, easeType, delay);

    /// <summary>To an anchored position.</summary>
    public Tween MoveRect(
        Node rect, Vec2 targetPoi, float time, Action? onComplete = null, EaseType easeType = EaseType.Linear, float delay = 0) =>
        FileTweener(rect, rect.MoveAnchoredTo(targetPoi, time), onComplete, easeType, delay);

    /// <summary>One pass; the caller loops it from the callback.</summary>
    public Tween MoveRectLoop(
        Node rect, Vec2 targetPoi, float time, Action? onComplete = null, EaseType easeType = EaseType.Linear, float delay = 0) =>
        MoveRect(rect, targetPoi, time, onComplete, easeType, delay);

    public Tween MoveRectX(
        Node gameObj, float X, float time = 1, Action? onComplete = null, EaseType easeType = EaseType.Linear, float delay = 0) =>
        FileTweener(gameObj, gameObj.MoveAnchoredXTo(X, time), onComplete, easeType, delay);

    public Tween MoveRectY(
        Node gameObj, float Y, float time = 1, Action? onComplete = null, EaseType easeType = EaseType.Linear, float delay = 0) =>
        FileTweener(gameObj, gameObj.MoveAnchoredYTo(Y, time), onComplete, easeType, delay);

    /// <summary>Hops to a world position; the height is in world units.</summary>
    public Tween Jump(
        Node trans, Vec2 endValue, float jumpPower, int numJump, float time, bool snapping = false,
        Action? onComplete = null, EaseType easeType = EaseType.Linear, float delay = 0) =>
        FileTween(trans, trans.JumpTo(endValue, jumpPower, numJump, time, snapping), onComplete, easeType, delay);

    /// <summary>Hops to an anchored position; the height is in canvas units.</summary>
    public Tween JumpRect(
        Node trans, Vec2 endValue, float jumpPower = 200, int numJump = 1, float time = 1, bool snapping = false,
        Action? onComplete = null, EaseType easeType = EaseType.Linear, float delay = 0) =>
        FileTween(trans, trans.JumpAnchoredTo(endValue, jumpPower, numJump, time, snapping), onComplete, easeType, delay);

    /// <summary>A throw in anchored positions: up to the height of <paramref name="mounthPos"/> and down to the end.</summary>
    public void MoveFollowBenzier(
        Node go, Vec2 mounthPos, Vec2 endPos, float timeMoveUp = 2.5f, float timeMoveDown = 1.5f, Action? callback = null)
    {
        MoveRectX(go, endPos.X, timeMoveUp + timeMoveDown);
        MoveRectY(go, mounthPos.Y, timeMoveUp, Fall, EaseType.OutQuad);

        void Fall() => MoveRectY(go, endPos.Y, timeMoveDown, callback, EaseType.InQuad);
    }

    /// <summary>The same curve on its side: out to the x of <paramref name="mounthPos"/> and back to the end.</summary>
    public void MoveFollowBenzierHorizontal(
        Node go, Vec2 mounthPos, Vec2 endPos, float timeMoveUp = 2.5f, float timeMoveDown = 1.5f, Action? callback = null)
    {
        MoveRectY(go, endPos.Y, timeMoveUp + timeMoveDown);
        MoveRectX(go, mounthPos.X, timeMoveUp, Return, EaseType.OutQuad);

        void Return() => MoveRectX(go, endPos.X, timeMoveDown, callback, EaseType.InQuad);
    }

    /// <summary>To a world position and back, for ever. It is filed under the service, not under the node.</summary>
    public void PunchPosition(Node trans, Vec2 target, float duration)
    {
        var home = trans.Position;
        Leg(target, () => Leg(home, () => PunchPosition(trans, target, duration)));

        void Leg(Vec2 to, Action next) => AddTweener(Node, trans.MoveTo(to, duration).Then(next));
    }

    /// <summary>Trembles by <paramref name="strength"/> on each axis; a rotation shake takes its x as degrees.</summary>
    public Tween? Shake(
        Node target, float time, Vec2 strength, int vibrato, ShakeType shakeType, float randomness = 180, bool snapping = false,
        bool fadeOut = true, Action? onComplete = null, EaseType easeType = EaseType.Linear, float delay = 0)
    {
        var shake = shakeType switch
        {
            ShakeType.ShakeTypePosition => target.ShakePosition(strength, time, vibrato, randomness, fadeOut, snapping),
            ShakeType.ShakeTypeRotate => target.ShakeAngle(strength.X, time, vibrato, randomness, fadeOut),
            ShakeType.ShakeTypeScale => target.ShakeScale(strength, time, vibrato, randomness, fadeOut),
            _ => null,
        };
        return shake is null ? null : FileTweener(target, shake, onComplete, easeType, delay);
    }
}
