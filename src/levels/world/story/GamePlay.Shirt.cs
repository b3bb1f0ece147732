namespace OrlaStory.Level1;

// The last stage: after a scene, a shirt is dragged to where it belongs.
sealed partial class GamePlay
{
    public DragObject dragShirt = null!;
    public Node tagetShirt = null!;

    /// <summary>How near its target the shirt must be dropped, in world units.</summary>
    public float radius = 2;

    public Skeleton skeletonAnimationlevel4 = null!;
    public Node? EffecTimLv4;
    public Node boxTalkLv4_b1 = null!, boxTalkLv4_b2 = null!;

    /// <summary>Lets the scene answer a wrong drop, before the shirt goes back.</summary>
    public Action? onShirtMissed;

    public void NextLevelPhoneClick()
    {
        Level3.Hide();
        Level4.Show();
        skeletonAnimationlevel4.Completed += OnShirtClipEnded;
        boxTalkLv4_b1.Active = boxTalkLv4_b2.Active = false;
        Later(1.5f, () => EffecTimLv4?.Show());
        Later(3, boxTalkLv4_b1.Show);
        Later(8, boxTalkLv4_b2.Show);
    }

    void OnShirtClipEnded(Clip clip)
    {
        if (clip.Name.Trim() != "1") return;
        dragShirt.Node.Show();
        dragShirt.onEndDrag = OnShirtDropped;
    }

    void OnShirtDropped(DragObject shirt)
    {
        if (shirt.Node.DistanceTo(tagetShirt) > radius)
        {
            onShirtMissed?.Invoke();
            shirt.ResetPosAndScale();
            return;
        }

        shirt.Node.Hide();
        EffecTimLv4?.Hide();
        sound.PlayFound_Reveal();
        CountSolved(stage: 4);
        skeletonAnimationlevel4.Play("2", loop: false);
        Timer.Schedule(this, 0.3f, sound.PlayWalk);
        Timer.Schedule(this, 1.5f, () => ReportWin(buttonNextKeoAo));
    }
}
