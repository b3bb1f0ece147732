using OrlaMedia.Level6;

namespace V3.Level9;

/// <summary>
/// A man sleeps, and there are three ways to wake him. A choice is acted on when his sleeping clip ends: the socks win, and the
/// hook and the bucket make him angry, which loses. After the win, the play-more video brings the bucket at once, and its scene
/// ends in the end screen again, not in a reload, since the level has been won.
/// </summary>
sealed class GamePlay : ThirdGenLevel
{
    public const string Sleeping = "1_nam ngu", Splashed = "2_Tat nuoc", Angry = "3_ngoi tuc gian", SocksThrown = "4_nem tat thoi",
        HoldingNose = "5_Ngoi bit mui tat thoi", Hooked = "6_moc men", HookEnd = "7_Quan tham";

    const float HookWait = 5, OverlayWait = 0.5f, IconPop = 0.2f, ResetWait = 2, RoutineWait = 1;

    public required Skeleton skeletonAnimationlevel3;
    public Node? loseOverlay;
    public Node? failIcon;

    /// <summary>A choice that the play-more step switches off and a reload on again.</summary>
    public required SpriteButton spriteButtonReward;

    public bool IsChooseSocks { get; private set; }
    public bool IsChooseHook { get; private set; }
    public bool IsChooseBucket { get; private set; }

    /// <summary>The bucket came with the play-more video, after the win.</summary>
    bool isBonus;

    protected override void OnBegin()
    {
        (IsChooseSocks, IsChooseHook, IsChooseBucket) = (false, false, false);
        HookPlayMore(OnDonePlayChooseBucket);
        skeletonAnimationlevel3.Completed += OnAnimationComplete;
    }

    protected override void OnDestroy() => skeletonAnimationlevel3.Completed -= OnAnimationComplete;

    public void ChooseSocks() => Choose(() => IsChooseSocks = true);
    public void ChooseHook() => Choose(() => IsChooseHook = true);
    public void ChoosebBucket() => Choose(() => IsChooseBucket = true);

    /// <summary>
    /// The play-more continuation. By now the sleeping clip is long over, so the bucket is thrown at once and the choices that
    /// won before are forgotten.
    /// </summary>
    public void OnDonePlayChooseBucket()
    {
        (IsChooseSocks, IsChooseHook, IsChooseBucket, isBonus) = (false, false, true, true);
        GameManager.Instance.BlockUI();
        spriteButtonReward.isInterRact = false;
        SetAnimationState(Splashed, false);
    }

    public void SetAnimationState(string state, bool isLoop) => SetAnimationState(skeletonAnimationlevel3, state, isLoop);

    public void WinGame()
    {
        PlaySound(Sound.Others.Win);
        ShowTick();
    }

    public void ResetGame()
    {
        spriteButtonReward.isInterRact = true;
        Reload();
        if (MainController.Instance is { } main) main.actionPlayContinue = null;
    }

    void Choose(Action choice)
    {
        choice();
        GameManager.Instance.BlockUI();
    }

    void OnAnimationComplete(Clip clip)
    {
        switch (NameOf(clip))
        {
            case Sleeping when IsChooseSocks:
                SetAnimationState(SocksThrown, false);
                break;
            case Sleeping when IsChooseHook:
                SetAnimationState(Hooked, false);
                break;
            case Sleeping when IsChooseBucket:
                SetAnimationState(Splashed, false);
                break;
            case SocksThrown:
                SetAnimationState(HoldingNose, false);
                WinGame();
                break;
            case Hooked:
                SetAnimationState(HookEnd, false);
                Timer.Schedule(this, HookWait, () => Run(Lose()));
                break;
            case Splashed:
                SetAnimationState(Angry, false);
                break;
            case Angry:
                Run(Lose());
                break;
        }
    }

    IEnumerable<Wait> Lose()
    {
        if (!isBonus) ReportLoss();
        PlaySound(Sound.Others.Wrong);
        GameManager.Instance.BlockUI();
        Timer.Schedule(this, OverlayWait, () =>
        {
            loseOverlay?.Show();
            if (failIcon is not null) TweenControl.GetInstance().ScaleFromZero(failIcon, IconPop);
            Timer.Schedule(this, ResetWait, isBonus ? () => EndBonus() : ResetGame);
        });
        yield return Wait.Seconds(RoutineWait);
    }
}
