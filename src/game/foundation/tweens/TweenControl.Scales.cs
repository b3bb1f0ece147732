namespace Trickbox.Game;

// Scales, pops and pulses.
public sealed partial class TweenControl
{
    public Tween Scale(
        Node gameObj, Vec2 ScaleTo, float time = 1, Action? onComplete = null, EaseType easeType = EaseType.Linear,
        float delay = 0) =>
        FileTweener(gameObj, gameObj.ScaleTo(ScaleTo, time), onComplete, easeType, delay);

    /// <summary>Shows the node at scale 0 at once, and pops it up.</summary>
    public Tween ScaleFromZero(
        Node gameObj, float time = 1, Action? onComplete = null, EaseType easeType = EaseType.OutBack, float delay = 0) =>
        ScaleFromZero(gameObj, Vec2.One, time, onComplete, easeType, delay);

    public Tween ScaleFromZero(
        Node gameObj, Vec2 scaleTo, float time = 1, Action? onComplete = null, EaseType easeType = EaseType.OutBack,
        float delay = 0)
    {
        gameObj.Scale = Vec2.Zero;
        gameObj.Show();
        return Scale(gameObj, scaleTo, time, onComplete, easeType, delay);
    }

    /// <summary>Shrinks the node from scale 1 to nothing. It stays active.</summary>
    public Tween ScaleFromOne(
        Node gameObj, float time = 1, Action? onComplete = null, EaseType easeType = EaseType.InBack, float delay = 0)
    {
        gameObj.Scale = Vec2.One;
        return Scale(gameObj, Vec2.Zero, time, onComplete, easeType, delay);
    }

    /// <summary>Pulses until it is killed or, with <paramref name="hasTimeHightLight"/>, for as many legs as fit.</summary>
    public void HightLight(
        Node go, float scaleBegin = 1, float scaleEnd = 1.05f, float timePerScale = 0.25f, bool hasTimeHightLight = false,
        float timeHightLight = 0, float scaleAfterHighLight = 1.05f, Action? callback = null)
    {
        go.Scale = Vec2.All(scaleBegin);
        AddTweener(go, Pulse(Tween.Endless));
        if (!hasTimeHightLight) return;
        Pulse((int)(timeHightLight / timePerScale)).Then(() =>
        {
            KillTweener(go);
            go.Scale = Vec2.All(scaleAfterHighLight);
            callback?.Invoke();
        });

        Tween Pulse(int legs) => go.ScaleTo(scaleEnd, timePerScale).Looped(legs, backAndForth: true);
    }

    /// <summary>Swells by <paramref name="punch"/> and settles. It is filed under the service, not under the node.</summary>
    public Tween PunchScale(
        Node trans, Vec2 punch, float duration, int vibrato = 1, float elasticity = 1, int loop = 0, bool backAndForth = false,
        Action? onComplete = null)
    {
        var punches = trans.PunchScale(punch, duration, vibrato, elasticity).Looped(loop, backAndForth);
        return FileTweener(Node, punches, onComplete, Ease.Linear);
    }
}
