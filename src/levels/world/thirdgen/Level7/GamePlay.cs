namespace V3.Level7;

/// <summary>
/// Something is dropped on the fire. The first drop feeds a small fire and wins; after the play-more video it comes back, and the
/// second drop makes a blaze, in smoke, that ends the bonus. The figures and the fire move on as their clips complete.
/// </summary>
sealed class GamePlay : ThirdGenLevel
{
    /// <summary>In world units, from the fire; a drop exactly this far goes back.</summary>
    public const float Reach = 1.2f;

    /// <summary>The figures' clips.</summary>
    public const string Cold = "1", Warm = "2", Blown = "3", Sooty = "4", Laughing = "5";

    /// <summary>The fire's clips.</summary>
    public const string Embers = "log.turn.small.fire", SmallFire = "small.fire.loop", Growing = "lua_nho_to",
        Blazing = "5.lua_to", Blaze = "6.lua_to loop";

    public const string SecondReveal = "win_2";

    const float BannerDelay = 0.5f, BannerShrink = 0.8f, BannerScale = 0.15f;
    const float ClosingDelay = 1.5f;
    const float SmokeScale = 1.4f;

    /// <summary>Drops taken so far.</summary>
    public int currentState;

    public required Node transPoint;

    /// <summary>Off until a drop is taken.</summary>
    public required Animator animator;

    public required DragObject dragObject;
    public required Node objBanner;
    public required Skeleton skeletonAnimation;
    public required Skeleton skeletonAnimationFire;

    /// <summary>Where the smoke rises.</summary>
    public required Node posShowState;

    /// <summary>The first drop has been taken, and the figures are yet to leave <see cref="Cold"/>.</summary>
    public bool IsDoneStep1 { get; private set; }

    protected override void OnBegin()
    {
        IsDoneStep1 = false;
        dragObject.onEndDrag = OnEndDrag;
        Timer.Schedule(this, BannerDelay, () =>
            MonoUtils.instance.ScaleByTime(objBanner, Vec2.All(BannerScale), BannerShrink));
        HookPlayMore(ReloadLevel);
        skeletonAnimation.Completed += OnAnimationComplete;
        skeletonAnimationFire.Node.Show();
        skeletonAnimationFire.Completed += OnAnimationComplete;
        SetAnimationState(skeletonAnimationFire, Embers, loop: true);
    }

    protected override void OnDestroy()
    {
        skeletonAnimation.Completed -= OnAnimationComplete;
        skeletonAnimationFire.Completed -= OnAnimationComplete;
    }

    /// <summary>An event at the end of the first reveal.</summary>
    public void WinGameFirst() => Timer.Schedule(this, ClosingDelay, () =>
    {
        ShowTick();
        PlaySound(Sound.Others.Win);
    });

    /// <summary>An event at the end of the second reveal.</summary>
    public void WinGameSecond() => Timer.Schedule(this, ClosingDelay, () => EndBonus());

    /// <summary>The play-more video has paid out: the same thing is there to drop once more.</summary>
    public void ReloadLevel()
    {
        GameManager.Instance.UnBlockUI();
        dragObject.Node.Show();
    }

    public void ShowEffectSmoke(Vec2 pos, float scale, Action? callback, Action? CallBackEndAnim) =>
        MonoUtils.instance.ShowEffect(pos, scale, callback, CallBackEndAnim);

    void OnEndDrag(DragObject item)
    {
        if (Vec2.Distance(item.Node.Position, transPoint.Position) < Reach)
        {
            if (currentState == 0)
            {
                item.Node.Hide();
                animator.Enabled = true;
                IsDoneStep1 = true;
                SetAnimationState(skeletonAnimationFire, SmallFire, loop: true);
            }
            else
            {
                item.Node.Destroy();
                SetAnimationState(skeletonAnimationFire, Growing, loop: false);
                ShowEffectSmoke(posShowState.Position, SmokeScale, () => { },
                    () => SetAnimationState(skeletonAnimation, Blown, loop: false));
                animator.Enabled = true;
                animator.SetTrigger(SecondReveal);
            }
            GameManager.Instance.BlockUI();
            currentState++;
        }
        item.ResetPosAndScale();
    }

    void OnAnimationComplete(Clip clip)
    {
        switch (NameOf(clip))
        {
            case Cold when IsDoneStep1:
                IsDoneStep1 = false;
                SetAnimationState(skeletonAnimation, Warm, loop: true);
                break;
            case Blown:
                SetAnimationState(skeletonAnimation, Sooty, loop: false);
                break;
            case Sooty:
                SetAnimationState(skeletonAnimation, Laughing, loop: true);
                break;
            case Growing:
                SetAnimationState(skeletonAnimationFire, Blazing, loop: false);
                break;
            case Blazing:
                SetAnimationState(skeletonAnimationFire, Blaze, loop: true);
                break;
        }
    }
}
