namespace Trickbox.Game;

/// <summary>A guest of the pool party, or its sign: locked, being unlocked, or at the party.</summary>
public sealed class PoolPartyItem : Component
{
    public const int Locked = 0, Unlocking = 1, Unlocked = 2;

    /// <summary>The clip of each state.</summary>
    public required IReadOnlyList<string> namesActionPoolItem;
    public required Skeleton skeletonGraphic;

    /// <summary>Moves on to the next state whenever a clip ends, until it is unlocked.</summary>
    public bool IsShow { get; set; }

    public static void SetAnimationState(Skeleton skeleton, string name, bool isLoop)
    {
        if (skeleton.Has(name)) skeleton.Play(name, isLoop);
        else Log.Info("Animation not found: " + name);
    }

    public void ShowAnimationStateByItem(int state, bool isLoop) =>
        SetAnimationState(skeletonGraphic, namesActionPoolItem[state], isLoop);

    protected override void OnEnable()
    {
        skeletonGraphic.Completed += OnClipCompleted;
        IsShow = false;
    }

    protected override void OnDisable() => skeletonGraphic.Completed -= OnClipCompleted;

    void OnClipCompleted(Clip clip)
    {
        if (!IsShow) return;
        if (clip.Name == namesActionPoolItem[Locked])
        {
            ShowAnimationStateByItem(Unlocking, isLoop: false);
        }
        else if (clip.Name == namesActionPoolItem[Unlocking])
        {
            ShowAnimationStateByItem(Unlocked, isLoop: true);
            IsShow = false;
        }
    }
}
