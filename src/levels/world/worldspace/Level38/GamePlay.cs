namespace OrlaMedia.Level38;

/// <summary>
/// Santa's day off. Building a snowman wins; skiing, on that leg, ends in a snowdrift. After the play-more video a visitor
/// comes for the snowman, and the level ends again without a second win.
/// </summary>
sealed class GamePlay : Component
{
    public const string Skiing = "animation", GirlArrives = "lv38_girl1", GirlWaits = "lv38_girl2", GirlPlays = "lv38_girl3";

    const float BubbleAfter = 1, BubbleStays = 3, BubbleGrows = 0.3f;
    const float TickAfter = 1, EndScreenAfter = 2, FailIconAfter = 2, ReloadAfter = 2, FailIconGrows = 0.2f;
    const float SantaFades = 1, SnowmanFades = 0.3f;

    /// <summary>The bonus scene; it is off until the bonus is taken.</summary>
    public required Animator animator;

    public required Node objTalk_1;
    public Node? loseOverlay, failIcon;
    public required Node OngGiaNoel, NguoiTuyet;
    public string nameAnimShow = "ShowNguoiTuyet";
    public required Node[] actionGame;
    public Skeleton? skeletonAnimationGild;
    public required Skeleton skeletonAnimationTruotTuyet;
    public required Node buttonShowMoreGift;

    bool _isShowingAnim, isNgTuyetTanChay, isChooseTruotTuyet, isBonusTaken;

    protected override void OnBegin()
    {
        ShowChoices(false);
        buttonShowMoreGift.Hide();
        objTalk_1.Scale = Vec2.Zero;
        var tweens = TweenControl.GetInstance();
        tweens.Scale(objTalk_1, Vec2.One, BubbleGrows, delay: BubbleAfter);
        tweens.Scale(objTalk_1, Vec2.Zero, BubbleGrows, () => ShowChoices(true), delay: BubbleAfter + BubbleGrows + BubbleStays);
        MainController.Instance?.actionPlayContinue = OnDonePlayChooseGirl;
    }

    /// <summary>The snowman.</summary>
    public void Win()
    {
        GameManager.Instance.BlockUI();
        ShowChoices(false);
        if (_isShowingAnim) return;

        _isShowingAnim = true;
        Run(WinSteps());
    }

    IEnumerable<Wait> WinSteps()
    {
        ShowChoices(false);
        NguoiTuyet.Require<Animator>().SetTrigger(nameAnimShow);
        yield return Wait.Seconds(TickAfter);
        Verdicts.Tick(pause: 1.5f);
    }

    /// <summary>Skiing: its own scene and fail icon, and no loss event.</summary>
    public void ShowLoseTruotTuyetAnim()
    {
        if (_isShowingAnim) return;

        _isShowingAnim = isChooseTruotTuyet = true;
        Sound.instance.Play(Sound.Others.Wrong);
        GameManager.Instance.BlockUI();
        ShowChoices(false);
        skeletonAnimationTruotTuyet.Node.Show();
        skeletonAnimationTruotTuyet.Completed += OnAnimationComplete;
        SetAnimationState(skeletonAnimationTruotTuyet, Skiing, isLoop: false);
    }

    void OnAnimationComplete(Clip clip)
    {
        switch (clip.Name.Trim())
        {
            case GirlPlays when isNgTuyetTanChay:
                Timer.Schedule(this, EndScreenAfter, () => MainController.Instance?.WinGame(false));
                break;
            case GirlArrives:
                SetAnimationState(skeletonAnimationGild!, GirlWaits, isLoop: true);
                break;
            case Skiing when isChooseTruotTuyet:
                Run(ShowFailThenReload());
                break;
        }
    }

    IEnumerable<Wait> ShowFailThenReload()
    {
        yield return Wait.Seconds(FailIconAfter);
        loseOverlay?.Show();
        if (failIcon is not null) TweenControl.GetInstance().ScaleFromZero(failIcon, FailIconGrows);
        yield return Wait.Seconds(ReloadAfter);
        ResetGame();
    }

    void ResetGame()
    {
        if (skeletonAnimationTruotTuyet.Node.ActiveInHierarchy) skeletonAnimationTruotTuyet.Completed -= OnAnimationComplete;
        LevelManager.Instance.RestartLevel();
    }

    /// <summary>
    /// A loss with the two figures fading. It is bound to no control, and it ends in the cross and the reload, so that it
    /// can never leave the level blocked.
    /// </summary>
    public void Lose()
    {
        if (_isShowingAnim) return;

        _isShowingAnim = true;
        Run(LoseSteps());
    }

    IEnumerable<Wait> LoseSteps()
    {
        FirebaseAnalyticsController.Instance.SendLevelLose(Prefs.currentLevel);
        Sound.instance.Play(Sound.Others.Wrong);
        animator.Enabled = true;
        GameManager.Instance.BlockUI();
        MonoUtils.instance.FadeOut(OngGiaNoel, SantaFades);
        MonoUtils.instance.FadeOut(NguoiTuyet, SantaFades);
        ShowChoices(false);
        yield return Wait.Seconds(1);
        Verdicts.Cross();
    }

    /// <summary>The play-more video has been watched: the bonus control comes up.</summary>
    public void OnDonePlayChooseGirl()
    {
        buttonShowMoreGift.Show();
        ShowChoices(false);
        Log.Info("Play More Done");
    }

    /// <summary>The bonus control. It goes once pressed, so that no second press replays the scene or its sound.</summary>
    public void ShowWinChooseGirl()
    {
        buttonShowMoreGift.Hide();
        if (isBonusTaken) return;

        isBonusTaken = true;
        animator.Enabled = true;
        skeletonAnimationTruotTuyet.Node.Hide();
        GameManager.Instance.BlockUI();
        MonoUtils.instance.FadeOut(OngGiaNoel, SantaFades, OngGiaNoel.Hide);
        MonoUtils.instance.FadeOut(NguoiTuyet, SnowmanFades, NguoiTuyet.Hide);
        Sound.instance?.Play(Sound.Others.Win);
        ShowChoices(false);
    }

    /// <summary>An event of the bonus scene.</summary>
    public void ShowGirld()
    {
        if (skeletonAnimationGild is null) return;

        skeletonAnimationGild.Node.Show();
        skeletonAnimationGild.Completed += OnAnimationComplete;
        SetAnimationState(skeletonAnimationGild, GirlArrives, isLoop: false);
    }

    /// <summary>An event of the bonus scene, after <see cref="ShowGirld"/>.</summary>
    public void ShowEffectGirl()
    {
        isNgTuyetTanChay = true;
        if (skeletonAnimationGild is not null) SetAnimationState(skeletonAnimationGild, GirlPlays, isLoop: false);
    }

    static void SetAnimationState(Skeleton skeleton, string state, bool isLoop) => skeleton.Play(state, isLoop);

    void ShowChoices(bool shown)
    {
        foreach (var choice in actionGame) choice.Active = shown;
    }
}
