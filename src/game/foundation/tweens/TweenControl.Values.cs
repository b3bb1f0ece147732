/*
 * Runs fades, tints, delayed calls and value tweens. Fades and tints pass through FileTweener into
 * tweenerDic; the others pass through FileTween into tweenDic and, having no target, also into
 * levelWork when LevelWork includes the node, so that a scene's unloading kills them. Once
 * KillTweener has dropped a node's list, KillFadeAnfa no longer finds the fades begun before.
 */
namespace Trickbox.Game;

// Colours, plain values and delayed calls. None of them moves a node, so the kills that go by target miss them.
public sealed partial class TweenControl
{
    public Tween FadeAnfa(
        Graphic image, float endColor, float duration, Action? onComplete = null, Ease easeType = Ease.Linear, float delay = 0) =>
        FileTweener(image.Node, image.FadeTo(endColor, duration), onComplete, easeType, delay);

    public Tween FadeAnfa(
        Puppet image, float endColor, float duration, Action? onComplete = null, Ease easeType = Ease.Linear, float delay = 0)
    {
        // Each step reads the colour anew and replaces only its alpha, so a hue set meanwhile
        // survives.
        var fade = Tweens.To(() => image.Color.A, a => image.Color = image.Color.WithAlpha(a), endColor, duration, image);
        return FileTweener(image.Node, fade, onComplete, easeType, delay);
    }

    public Tween ColorTo(
        Graphic obj, Color endColor, float duration, Action? onComplete = null, Ease easeType = Ease.Linear, float delay = 0) =>
        FileTweener(obj.Node, obj.TintTo(endColor, duration), onComplete, easeType, delay);

    public Tween ColorTo(
        Puppet obj, Color endColor, float duration, Action? onComplete = null, Ease easeType = Ease.Linear, float delay = 0)
    {
        // Writes the whole colour, so a fade running on the same puppet competes with it for the
        // alpha.
        var tint = Tweens.To(() => obj.Color, c => obj.Color = c, endColor, duration, obj);
        return FileTweener(obj.Node, tint, onComplete, easeType, delay);
    }

    /// <summary>It outlives the node it is filed under, but not the level.</summary>
    public Tween DelayCall(Node trans, float delay, Action action, Action? onComplete = null, bool ignoreTimeScale = false)
    {
        // The joined delegate runs action before onComplete; if action throws, onComplete is not
        // reached.
        var call = FileTween(trans, Tweens.Delay(delay, null), action + onComplete, EaseType.Linear);
        return ignoreTimeScale ? call.InRealTime() : call;
    }

    /// <summary>
    /// The node is only a key for filing: the setter can still be called after it is destroyed.
    /// </summary>
    public Tween ValueTo(
        Node callTrans, Action<float> setter, float start, float end, float duration, Action? onComplete = null,
        EaseType easeType = EaseType.Linear) =>
        FileTween(callTrans, Tweens.Value(start, end, duration, setter), onComplete, easeType);

    public Tween ValueTo(
        Node callTrans, Func<float> targetTween, Action<float> setter, float endValue, float duration,
        Action? updateAction = null, Action? onComplete = null, EaseType easeType = EaseType.Linear) =>
        FileTween(callTrans, Tweens.To(targetTween, setter, endValue, duration).OnUpdate(updateAction), onComplete, easeType);
}
