namespace OrlaMedia.Level54;

/// <summary>
/// A magnifier finds what hides in the reeds. A remote switch, read at the find, chooses the ending: the duck pulses, or three
/// pictures fade one into the next. Input closes at the find, since a delay or a fade carries the win from there.
/// </summary>
sealed class GamePlay : Component
{
    /// <summary>How near, in world units, the lens must come to the hidden thing.</summary>
    public const float Reach = 0.35f;

    const float PulseStep = 0.2f, DuckWinDelay = 1, FadeTime = 0.5f;
    const float SecondFadeAfter = 2, WinAfterLastFade = 1;
    static readonly float[] Pulse = [2.5f, 2, 2.5f, 2];

    public required DragObject dragObject;
    public required Node tranScan, target;
    public required Node duck;
    public required Animator animator;
    public required Node girl1, girl2, girl3;

    bool _isWin;

    protected override void OnBegin()
    {
        LevelCommon.levelCommon.isWin = false;
        dragObject.onBeginDrag = OnBeginDrag;
        dragObject.onDrag = OnDrag;
        dragObject.onEndDrag = OnEndDrag;
    }

    void OnBeginDrag(DragObject magnifier)
    {
        MagnifierLevel.PoseHeld(magnifier, true);
    }

    void OnEndDrag(DragObject magnifier)
    {
        if (LevelCommon.levelCommon.isWin) return;
        magnifier.ResetPosAndScale();
        MagnifierLevel.PoseHeld(magnifier, false);
    }

    void OnDrag(DragObject magnifier)
    {
        if (_isWin || tranScan.DistanceTo(target) > Reach) return;
        GameManager.Instance.BlockUI();
        if (FirebaseAnalyticsController.Instance.IsRemoteLevel54) FindWithPictures();
        else FindWithDuck();
        _isWin = true;
    }

    void FindWithPictures()
    {
        LevelCommon.levelCommon.isWin = true;
        dragObject.Node.Destroy();
        animator.Enabled = true;
        FadeScene2();
    }

    void FindWithDuck()
    {
        var tweens = TweenControl.GetInstance();
        var step = 0f;
        foreach (var size in Pulse) tweens.Scale(duck, Vec2.All(size), PulseStep, delay: (step += PulseStep) - PulseStep);

        // The magnifier still answers for this second: let go, it goes back before it goes.
        tweens.DelayCall(tranScan, DuckWinDelay, () =>
        {
            LevelCommon.levelCommon.isWin = true;
            dragObject.Node.Destroy();
            GameManager.Instance.BlockUI();
            animator.Enabled = true;
            WinGame();
        });
    }

    void FadeScene2()
    {
        MonoUtils.instance.FadeOut(girl1, FadeTime);
        MonoUtils.instance.FadeIn(girl2, FadeTime);
        Timer.Schedule(this, FadeTime, FadeScene3);
    }

    void FadeScene3() => Timer.Schedule(this, SecondFadeAfter, () =>
    {
        MonoUtils.instance.FadeOut(girl2, FadeTime);
        MonoUtils.instance.FadeIn(girl3, FadeTime, () => Timer.Schedule(this, WinAfterLastFade, WinGame));
    });

    void WinGame()
    {
        if (IsAlive) Verdicts.Tick();
    }
}
