namespace OrlaMedia.Level12;

/// <summary>
/// A monitor runs down to nothing. The dose (KimTiem) loses and the clock (DongHo) wins; after the play-more video, the girl
/// leads to a bonus ending. Each path moves on as the scene's clips complete.
/// </summary>
sealed class GamePlay : Component
{
    /// <summary>The scene's clips.</summary>
    public const string Waiting = "1", Dosed = "2", TurnedBack = "3", GirlsTurn = "4", GirlsEnding = "5";

    /// <summary>The monitor's triggers: turning green, and falling.</summary>
    public const string TriggerShowXanh = "ShowDienTimXanh", ShowLoser = "ShowLose";

    public const int OpeningReading = 60;
    const int PeakReading = 150;

    public required Skeleton skeletonAnimationlevel1;

    /// <summary>The clock that turns back, and the monitor's green line.</summary>
    public required Node dongho, dientimXanh;

    /// <summary>The monitor, whose animator is off at first; its opening clip; its number.</summary>
    public required Node BangDienTu;
    public required Clip ShowDienTuDo;
    public required Label textMeshChiSo;

    public required List<Node> listClickObject;
    public required Node ChooseMoreChoice;

    /// <summary>The end icon, and its two looks: a cross and a crying face.</summary>
    public required Node failIcon;
    public required Sprite spriteFalseIcon;
    public required Art spriteFalse, spriteKhoc;

    bool _isShowingAnim;

    public bool IsChooseDongHo { get; private set; }
    public bool IsChooseKimTiem { get; private set; }
    public bool IsChooseGirl { get; private set; }

    Animator Monitor => BangDienTu.Require<Animator>();

    public void OnChooseDongHo()
    {
        IsChooseDongHo = true;
        CloseChoices();
        dongho.Show();
        dientimXanh.Show();
    }

    /// <summary>An event of the clock's clip.</summary>
    public void CheckDongHoQuayDone()
    {
        Play(TurnedBack);
        Timer.Schedule(this, 2, () => ShowAnimText(0, PeakReading, 1, isAction: true));
    }

    public void OnChooseKimTiem()
    {
        IsChooseKimTiem = true;
        CloseChoices();
        Run(Spike(after: 2.5f, fallAfter: 1, rampTime: 0.6f));
    }

    public void OnRewardMoreChoice() => ChooseMoreChoice.Show();

    public void OnChooseGirl()
    {
        IsChooseGirl = true;
        CloseChoices();
        Run(Spike(after: 2.5f, fallAfter: 1, rampTime: 0.6f));
    }

    /// <summary>An event of the clip that answers the choice of the girl.</summary>
    public void OnDonePlayChooseGirl()
    {
        IsChooseGirl = true;
        Play(GirlsTurn);
        GameManager.Instance.BlockUI();
        Run(Spike(after: 3, fallAfter: 1.5f, rampTime: 1));
    }

    protected override void OnBegin()
    {
        HideChoices();
        skeletonAnimationlevel1.Completed += OnCompleted;
        MainController.Instance?.actionPlayContinue = OnRewardMoreChoice;
        Run(Open());
    }

    IEnumerable<Wait> Open()
    {
        yield return Wait.Seconds(1);
        Monitor.Enabled = true;
        ShowAnimText(OpeningReading, 0, ShowDienTuDo.Length);
        yield return Wait.Seconds(1.5f);
        listClickObject.ForEach(choice => choice.Show());
    }

    void OnCompleted(Clip clip)
    {
        switch (clip.Name.Trim())
        {
            case Waiting when IsChooseKimTiem:
                Play(Dosed);
                break;
            case Dosed when IsChooseKimTiem:
                Run(Lose(isShowFalse: true));
                IsChooseKimTiem = false;
                break;
            case TurnedBack when IsChooseDongHo:
                Timer.Schedule(this, 1, WinGame);
                break;
            case GirlsTurn when IsChooseGirl:
                Play(GirlsEnding);
                break;
            case GirlsEnding when IsChooseGirl:
                Run(ShowWinAnim(isShowFalse: false));
                IsChooseGirl = false;
                break;
        }
    }

    void WinGame()
    {
        Verdicts.Tick();
        IsChooseDongHo = false;
    }

    IEnumerable<Wait> Lose(bool isShowFalse)
    {
        if (_isShowingAnim) yield break;
        _isShowingAnim = true;
        FirebaseAnalyticsController.Instance.SendLevelLose(Prefs.currentLevel);
        Sound.instance.Play(Sound.Others.Wrong);
        yield return Wait.Seconds(1.5f);
        ShowEndIcon(isShowFalse);
        yield return Wait.Seconds(3);
        ResetGame();
    }

    static void ResetGame() => LevelManager.Instance.RestartLevel();

    /// <summary>The bonus ending brings the end buttons back, but is no second win.</summary>
    IEnumerable<Wait> ShowWinAnim(bool isShowFalse)
    {
        GameManager.Instance.BlockUI();
        yield return Wait.Seconds(1.5f);
        ShowEndIcon(isShowFalse);
        yield return Wait.Seconds(1.5f);
        GameManager.Instance.BlockUI();
        MainController.Instance?.WinGame(false, isSad: true);
        Sound.instance.Play(Sound.Others.Win);
    }

    /// <summary>The number shoots up, and drops to nothing again.</summary>
    IEnumerable<Wait> Spike(float after, float fallAfter, float rampTime)
    {
        yield return Wait.Seconds(after);
        Monitor.SetTrigger(ShowLoser);
        ShowAnimText(0, PeakReading, rampTime);
        yield return Wait.Seconds(fallAfter);
        ShowAnimText(PeakReading, 0, rampTime);
    }

    void ShowAnimText(float startValue, float endValue, float time, bool isAction = false) => MonoUtils.instance.ValueToByTime(
        value => textMeshChiSo.Text = $"{(int)MathF.Round(value)}", startValue, endValue, time,
        isAction ? () => Monitor.SetTrigger(TriggerShowXanh) : null);

    void ShowEndIcon(bool isShowFalse)
    {
        spriteFalseIcon.Art = isShowFalse ? spriteFalse : spriteKhoc;
        failIcon.Show();
        TweenControl.GetInstance().ScaleFromZero(failIcon, 0.2f);
    }

    void Play(string clip) => skeletonAnimationlevel1.Play(clip, loop: false);

    void CloseChoices()
    {
        HideChoices();
        GameManager.Instance.BlockUI();
    }

    void HideChoices()
    {
        listClickObject.ForEach(choice => choice.Hide());
        ChooseMoreChoice.Hide();
    }
}
