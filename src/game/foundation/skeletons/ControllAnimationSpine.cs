namespace Trickbox.Game;

/// <summary>Plays a skeleton's clips by number or by name. Its callbacks go by the clock, not by the clip.</summary>
public sealed class ControllAnimationSpine : Component
{
    /// <summary>The clips, by the numbers that the level's script uses.</summary>
    public List<Clip> lstAnimationReferenceAssets = [];

    /// <summary>The first skeleton on or under the node unless set.</summary>
    public Skeleton skeletonAnimation
    {
        get => field.Exists() ? field : field = Node.GetInChildren<Skeleton>(includeInactive: true) ?? Node.Require<Skeleton>();
        set;
    }

    /// <summary>A number without a clip does nothing, and never calls back.</summary>
    public void SetAnimation(int state, bool isLoop = false, float timeScale = 1, float timeDelay = 1, Action? action = null)
    {
        if (lstAnimationReferenceAssets.ElementAtOrDefault(state) is { } clip) Play(clip, isLoop, timeScale, timeDelay, action);
    }

    public void SetAnimation(
        string nameClip, bool isLoop = false, float timeScale = 1, float timeDelay = 1, Action? action = null)
    {
        var clip = lstAnimationReferenceAssets.Find(listed => listed.Name == nameClip) ?? skeletonAnimation[nameClip];
        Play(clip, isLoop, timeScale, timeDelay, action);
    }

    public float GetTimeAnimationClip(int state) => lstAnimationReferenceAssets[state].Length;

    void Play(Clip clip, bool isLoop, float timeScale, float timeDelay, Action? action)
    {
        skeletonAnimation.Play(clip, isLoop);
        skeletonAnimation.TimeScale = timeScale;
        if (action is not null) Timer.Schedule(this, timeDelay, action);
    }
}
