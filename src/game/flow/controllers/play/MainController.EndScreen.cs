namespace Trickbox.Game;

// From the win to the moment the player chooses how to go on.
public sealed partial class MainController
{
    const float EventButtonsDelay = 0.5f;
    const float PlayMoreLabelDelay = 0.2f;

    /// <summary>Seconds more in which play more is the only choice.</summary>
    const float PlayMoreHeadStart = 0.8f;

    // The one level whose play-more ending comes again, and the bout at which it stops.
    const int RepeatingLevel = 10;
    const int LastBout = 4;

    const int MilestoneWin = 7;

    public Node btnNext = null!;
    public Node btnNextHasGold = null!;
    public Node btnPlayContinue = null!;
    public Node buttonRewardEarnGoldPoolParty = null!;
    public Node objConfeties = null!;

    /// <summary>The cheer that covers the question.</summary>
    public Node winBanner = null!;

    /// <summary>The label beside the play-more button, which says what the bonus ending holds.</summary>
    public PlayMoreLabel spineAnimOTBtnMore = null!;

    /// <summary>The level's bonus ending; raised when the play-more video has paid out. Every load empties it.</summary>
    public Action? actionPlayContinue;

    /// <summary>Play more has been used in this level.</summary>
    public bool isPlayContinue;

    bool _isCanPlayMore;

    /// <summary>The buttons or the load that the end screen is still waiting to bring.</summary>
    Routine? pendingEndStep;

    /// <summary>From a win until the next load or bonus ending.</summary>
    public bool IsEndScreenUp => winBanner.Active;

    /// <summary>Ends the level, once. A bonus ending passes false, and then nothing is reported, offered or unlocked.</summary>
    /// <param name="isSad">The ending goes wrong on purpose: the banner sighs instead of cheering, and there is no confetti.</param>
    public void WinGame(bool CheckUnlockLevel, bool isSad = false)
    {
        if (!Loader.Outcome.EndAs(Verdict.Won)) return;

        var counts = CheckUnlockLevel && !hasAdvanced;
        _isCanPlayMore = IsCanPlayContinue();
        EnterEndScreen(isSad);
        if (InMainSeries) EndMainLevel(counts);
        else EndEventLevel();

        if (!counts) return;
        hasAdvanced = true;
        Loader.CheckUnLock();
    }

    public bool IsCanPlayContinue()
    {
        var repeats = Loader.currentLevelDev == RepeatingLevel && ConfigController.instance.CurrentStateLevelJustu < LastBout;
        return Loader.isCanPlayContinue && CUtils.IsLastLevel() && (repeats || !isPlayContinue);
    }

    public void InitUIBtnPlayMore()
    {
        var hasLabel = Const.dicLevelPlayContinue.TryGetValue(Loader.currentLevelDev, out var animation);
        spineAnimOTBtnMore.Node.Active = hasLabel;
        if (!hasLabel) return;

        spineAnimOTBtnMore.Play(animation!);
        if (!IsShowDialogEndGame) Analytics.PostEventPlayMoreShow(CurrentLevelPlaying);
    }

    /// <summary>The play-more reward: hands the screen back to the level for its bonus ending. Skip stays away.</summary>
    public void PlayContinue()
    {
        if (!IsEndScreenUp) return;

        isPlayContinue = true;
        Loader.Outcome.Reopen();
        LeaveEndScreen();
        hint.Node.Show();
        ShowBlockButton();
        GameManager.Instance.UnBlockUI();
        actionPlayContinue?.Invoke();
    }

    void EnterEndScreen(bool isSad)
    {
        Input.LiftPins();
        ClearActionFullScreen();
        ControllHandHint(false);
        settingBtn.Hide();
        giftButton.Hide();
        btnPass.Hide();
        objSlidePicture.Hide();
        ShowCoinCounter(true);
        winBanner.Require<EndBanner>().Crown(isSad);
        objConfeties.Active = !isSad;

        // The level stays blocked, but the buttons that are left around it should work.
        uiCanVasGroup.Layer = Layers.AboveBlocker;
    }

    void LeaveEndScreen()
    {
        HideEndButtons();
        settingBtn.Show();
        giftButton.Show();
        CheckUISlidePicture();
        ShowCoinCounter(false);
        winBanner.Hide();
        uiCanVasGroup.InheritSorting();
    }

    void HideEndButtons()
    {
        pendingEndStep?.Stop();
        ShowOnly(EndButtons.None);
        btnPoolParty.Hide();
        spineAnimOTBtnMore.Node.Hide();
        objConfeties.Hide();
    }

    void ShowOnly(EndButtons buttons)
    {
        btnNext.Active = buttons.HasFlag(EndButtons.Next);
        btnNextHasGold.Active = buttons.HasFlag(EndButtons.NextWithCoins);
        buttonRewardEarnGoldPoolParty.Active = buttons.HasFlag(EndButtons.CoinVideo);
        btnPlayContinue.Active = buttons.HasFlag(EndButtons.PlayMore);
    }

    void EndEventLevel()
    {
        if (EventController.event_now == EventType.SPECIAL)
        {
            Analytics.PostEventSaveTheGirlComplete(CurrentLevelPlaying);
        }
        else
        {
            Log.Info("Prefs.UnlockLevelStory: " + Prefs.UnlockLevelStory);
            if (Prefs.UnlockLevelStory == Const.NUM_LEVEL_LEVELSTORY)
                Analytics.PostEventCaughtInTheActComplete(CurrentLevelPlaying);
        }
        pendingEndStep = After(EventButtonsDelay, () => OfferCoins(isReported: true));
    }

    void EndMainLevel(bool counts)
    {
        var isNewest = CUtils.IsLastLevel();
        if (counts)
        {
            ChooseOffer();
            ShowStackDialog();
        }

        if (_isCanPlayMore) pendingEndStep = Run(OfferPlayMore());
        else OfferCoins(isReported: counts && isNewest);
        if (!counts) return;

        ReportWin(isSkip: false);
        if (isNewest && Prefs.currentLevel >= MilestoneWin) Analytics.SendWin7LevelShow();
        QueueRatePanelIfDue();
        if (isNewest && Prefs.CurrentIdPicture < Const.numPicture)
        {
            if (!DialogControllerNew._instance.IsShowDialogPeace()) Prefs.NumHavePeace += Const.numPeaceEarnALv;
            CheckUISlidePicture();
        }
    }

    void OfferCoins(bool isReported)
    {
        ShowOnly(EndButtons.CoinVideo | EndButtons.NextWithCoins);
        ShowButtonPoolParty();
        if (!isReported) return;

        IsShowRewardEndLevel = true;
        if (!IsShowDialogEndGame) Analytics.PostEventButtonRewardEndLevelShow(CurrentLevelPlaying);
    }

    IEnumerable<Wait> OfferPlayMore()
    {
        IsShowRewardEndLevel = false;
        ShowOnly(EndButtons.PlayMore);
        yield return Wait.Seconds(PlayMoreLabelDelay);
        InitUIBtnPlayMore();
        yield return Wait.Seconds(PlayMoreHeadStart);
        ShowOnly(EndButtons.PlayMore | EndButtons.Next);
        ShowButtonPoolParty();
    }

    static void ReportWin(bool isSkip) =>
        Analytics.SendLevelWin(Prefs.currentLevel, (float)(Clock.Now - Loader.timeStart).TotalSeconds, Loader.isShowHint, isSkip);
}
