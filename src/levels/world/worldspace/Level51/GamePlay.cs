namespace OrlaMedia.Level51;

/// <summary>
/// A clown sits on the plank of a dunk tank. The ball at the target (MucTieu) dunks him and wins; the hammer that shakes
/// the ground (DongDat) loses. After the play-more video a bonus ending swaps the seats. Every branch waits for the clip
/// before it to end.
/// </summary>
sealed class GamePlay : Component
{
    /// <summary>The scene's clips: waiting, the target's branch, the earthquake's branch and the bonus branch.</summary>
    public const string Waiting = "1", TargetBranch = "2", QuakeBranch = "3", BonusBranch = "4";

    const float ChoicesAfter = 1, WinAfter = 1, FailIconAfter = 1.5f, ReloadAfter = 2, IconGrowth = 0.2f;
    const float CryingIconAfter = 1.5f, EndAfterCrying = 1.5f;

    public Skeleton? skeletonAnimationlevel1;

    /// <summary>The end icon and its two looks: a cross, and a crying face.</summary>
    public Node? failIcon;
    public required Node spriteFalse, spriteKhoc;

    public required List<Node> listClickObject;
    public required Node ChooseMoreChoice;

    bool _isShowingAnim;

    public bool IsChooseTarget { get; private set; }
    public bool IsChooseDongDat { get; private set; }
    public bool IsChooseMoreReward { get; private set; }

    protected override void OnBegin()
    {
        _isShowingAnim = IsChooseTarget = IsChooseDongDat = false;
        HideChoices();
        skeletonAnimationlevel1?.Completed += OnAnimationComplete;
        Timer.Schedule(this, ChoicesAfter, () => listClickObject.ForEach(choice => choice.Show()));
        ChooseMoreChoice.Hide();
        MainController.Instance?.actionPlayContinue = OnRewardMoreChoice;
    }

    public void OnChooseTarget()
    {
        IsChooseTarget = true;
        GameManager.Instance.BlockUI();
        HideChoices();
    }

    public void OnChooseDongdat()
    {
        IsChooseDongDat = true;
        GameManager.Instance.BlockUI();
        HideChoices();
    }

    public void OnRewardMoreChoice() => ChooseMoreChoice.Show();

    public void OnDonePlayChooseGirl()
    {
        IsChooseMoreReward = true;
        SetAnimationState(BonusBranch, loop: false);
        GameManager.Instance.BlockUI();
        HideChoices();
        ChooseMoreChoice.Hide();
    }

    void OnAnimationComplete(Clip clip)
    {
        var name = clip.Name.Trim();
        if (name == Waiting && IsChooseDongDat) SetAnimationState(QuakeBranch, loop: false);
        else if (name == Waiting && IsChooseTarget) SetAnimationState(TargetBranch, loop: false);

        if (name == TargetBranch && IsChooseTarget)
        {
            Timer.Schedule(this, WinAfter, WinGame);
            IsChooseTarget = false;
        }
        if (name == QuakeBranch && IsChooseDongDat)
        {
            Lose();
            IsChooseDongDat = false;
        }
        if (name == BonusBranch && IsChooseMoreReward)
        {
            Run(ShowWinAnim());
            IsChooseMoreReward = false;
        }
    }

    void Lose()
    {
        if (_isShowingAnim) return;
        _isShowingAnim = true;
        FirebaseAnalyticsController.Instance.SendLevelLose(Prefs.currentLevel);
        Sound.instance.Play(Sound.Others.Wrong);
        Timer.Schedule(this, FailIconAfter, () =>
        {
            ShowEndIcon(isCrying: false);
            Timer.Schedule(this, ReloadAfter, ResetGame);
        });
    }

    /// <summary>The bonus ending brings the end buttons back, but is no second win.</summary>
    IEnumerable<Wait> ShowWinAnim()
    {
        GameManager.Instance.BlockUI();
        yield return Wait.Seconds(CryingIconAfter);
        ShowEndIcon(isCrying: true);
        yield return Wait.Seconds(EndAfterCrying);
        GameManager.Instance.BlockUI();
        MainController.Instance?.WinGame(false);
        Sound.instance.Play(Sound.Others.Win);
    }

    static void WinGame() => Verdicts.Tick();

    static void ResetGame() => LevelManager.Instance.LoadCurrentLevel(true);

    void ShowEndIcon(bool isCrying)
    {
        if (!failIcon.Exists()) return;
        failIcon.Show();
        spriteKhoc.Active = isCrying;
        spriteFalse.Active = !isCrying;
        TweenControl.GetInstance().ScaleFromZero(failIcon, IconGrowth);
    }

    void SetAnimationState(string state, bool loop) => skeletonAnimationlevel1?.Play(state, loop);

    void HideChoices() => listClickObject.ForEach(choice => choice.Hide());
}
