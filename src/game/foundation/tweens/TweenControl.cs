namespace Trickbox.Game;

/// <summary>
/// The tween service. It files each tween under a node, so that all that moves a node can be paused or killed together. Moves,
/// scales, turns and fades are "tweeners"; delayed calls, jumps and value tweens are "tweens". This file holds the two
/// registries; mind that the kills differ in their reach.
/// </summary>
public sealed partial class TweenControl : Component
{
    public const string NAME = "Tween Control";

    readonly TweenRegistry tweenerDic = new();
    readonly TweenRegistry tweenDic = new();

    // Listed apart from the registries, since some kills drop a list and leave its delayed calls running.
    readonly List<Tween> levelWork = [];

    public static TweenControl GetInstance() => Singleton<TweenControl>.Current ?? Init();

    public void AddTweener(Node tr, Tween tweener) => tweenerDic.Add(tr, tweener);
    public void AddTween(Node tr, Tween tween) => tweenDic.Add(tr, tween);
    public void AddSequence(Node tr, Sequence sequen) => tweenDic.Add(tr, sequen);

    /// <summary>The unfinished tweeners filed under the node.</summary>
    public List<Tween> GetTweener(Node trans) => tweenerDic[trans];
    public List<Tween> GetTween(Node trans) => tweenDic[trans];

    /// <summary>Forgets everything without stopping anything.</summary>
    public void ClearDic()
    {
        tweenerDic.Clear();
        tweenDic.Clear();
    }

    public void PauseTweener(Node trans) => tweenerDic[trans].ForEach(tween => tween.Pause());
    public void PauseTween(Node trans) => tweenDic[trans].ForEach(tween => tween.Pause());
    public void PauseAll() => Tweens.PauseAll();

    /// <summary>Resumes the node's tweeners; a callback, if given, replaces that of each of them.</summary>
    public void PlayTweener(Node trans, Action? onComplete = null)
    {
        foreach (var tween in tweenerDic[trans])
        {
            tween.Play();
            if (onComplete is not null) tween.Then(onComplete);
        }
    }

    public void PlayTween(Node trans) => tweenDic[trans].ForEach(tween => tween.Play());
    public void PlayAll() => Tweens.PlayAll();

    /// <summary>Stops all that moves the node, if it has ever had a tweener. Fades and delayed calls go on.</summary>
    public void KillTweener(Node trans, bool complete = false) => KillMotion(trans, complete, tweenerDic);

    /// <summary>Stops all that moves the node, if it has ever had a tween. Fades and delayed calls go on.</summary>
    public void KillTween(Node trans, bool complete = false) => KillMotion(trans, complete, tweenDic);

    public void KillSequence(Node trans) => KillTween(trans);

    /// <summary>Stops the node's delayed calls, jumps and value tweens.</summary>
    public void KillDelayCall(Node trans, bool complete = false) => tweenDic[trans].ForEach(tween => tween.Kill(complete));

    /// <summary>Stops the node's tweeners. It is the only kill that reaches fades and tints.</summary>
    public void KillFadeAnfa(Node trans, bool complete = false) => tweenerDic[trans].ForEach(tween => tween.Kill(complete));

    /// <summary>Stops everything of the node but its fades and tints.</summary>
    public void KillAllTweenTrans(Node trans, bool complete = false)
    {
        KillDelayCall(trans, complete);
        if (!tweenerDic.Has(trans) && !tweenDic.Has(trans)) return;
        tweenerDic.Drop(trans);
        tweenDic.Drop(trans);
        Tweens.Kill(trans, complete);
    }

    public void KillAll(bool onComplete = false)
    {
        ClearDic();
        Tweens.KillAll(onComplete);
    }

    internal void CancelLevelWork()
    {
        levelWork.ForEach(tween => tween.Kill());
        levelWork.Clear();
    }

    protected override void OnEnable() => World.Scenes.Unloading += CancelLevelWork;

    protected override void OnDisable() => World.Scenes.Unloading -= CancelLevelWork;

    static TweenControl Init()
    {
        var node = new Node(NAME);
        node.KeepAcrossScenes();
        return Singleton<TweenControl>.Current = node.Add(new TweenControl());
    }

    // The list goes first, so that whatever a completion callback starts is filed afresh.
    static void KillMotion(Node trans, bool complete, TweenRegistry registry)
    {
        if (!registry.Has(trans)) return;
        registry.Drop(trans);
        Tweens.Kill(trans, complete);
    }

    static Ease CurveOf(EaseType easeType) => easeType switch
    {
        EaseType.Linear => Ease.Linear,
        EaseType.OutBack => Ease.OutBack,
        EaseType.InBack => Ease.InBack,
        EaseType.InOutBack => Ease.InOutBack,
        EaseType.InOutQuad => Ease.InOutQuad,
        EaseType.InQuad => Ease.InQuad,
        _ => Ease.OutQuad,
    };

    Tween FileTweener(Node key, Tween tween, Action? onComplete, EaseType easeType, float delay = 0) =>
        FileTweener(key, tween, onComplete, CurveOf(easeType), delay);

    Tween FileTweener(Node key, Tween tween, Action? onComplete, Ease ease, float delay = 0)
    {
        AddTweener(key, tween);
        return tween.Eased(ease).Then(onComplete).Delayed(delay);
    }

    Tween FileTween(Node key, Tween tween, Action? onComplete, EaseType easeType, float delay = 0)
    {
        AddTween(key, tween);

        // A tween without a target does not end with any node, so the next load has to end it.
        levelWork.RemoveAll(static old => !old.IsActive);
        if (tween.Target is null && LevelWork.Includes(key)) levelWork.Add(tween);
        return tween.Eased(CurveOf(easeType)).Then(onComplete).Delayed(delay);
    }
}
