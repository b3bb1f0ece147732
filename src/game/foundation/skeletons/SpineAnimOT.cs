namespace Trickbox.Game;

/// <summary>Plays a skeleton's clips by name, and keeps a start and an end callback for each name.</summary>
public sealed class SpineAnimOT : Component
{
    /// <summary>Hears the name of every event that a clip passes.</summary>
    public Action<string>? onEventAction;

    /// <summary>The first skeleton on or under the node unless set.</summary>
    public Skeleton? ske;

    readonly Dictionary<string, Action?> callBackEndDic = [];
    readonly Dictionary<string, Action?> callBackStartDic = [];

    public Skeleton thisSkeletonControl =>
        ske ??= Node.GetInChildren<Skeleton>(includeInactive: true) ?? Node.Require<Skeleton>();

    public Node thisRect => Node;

    /// <summary>The callbacks replace those kept for the name, even when they are null. A loop completes at every pass.</summary>
    public void SetAnimation(string animationName, bool loop, Action? completeAnimation = null, Action? startAnimation = null)
    {
        AddCallBack(animationName, completeAnimation);
        AddStartCallBack(animationName, startAnimation);
        thisSkeletonControl.Play(animationName, loop);
    }

    public void SetAnimation(
        string skinName, string animationName, bool loop, Action? completeAnimation = null, Action? startAnimation = null)
    {
        SetSkin(skinName);
        SetAnimation(animationName, loop, completeAnimation, startAnimation);
    }

    public void SetSkin(string skinName) => thisSkeletonControl.SetSkin(skinName);

    public void ChangeSkin(string skinName) => SetSkin(skinName);

    public void AddCallBack(string anim, Action? callBack) => callBackEndDic[anim] = callBack;

    public void AddStartCallBack(string anim, Action? callBack) => callBackStartDic[anim] = callBack;

    protected override void OnCreate()
    {
        thisSkeletonControl.Started += clip => callBackStartDic.GetValueOrDefault(clip.Name)?.Invoke();
        thisSkeletonControl.Completed += clip => callBackEndDic.GetValueOrDefault(clip.Name)?.Invoke();
        thisSkeletonControl.EventRaised += name => onEventAction?.Invoke(name);
    }
}
