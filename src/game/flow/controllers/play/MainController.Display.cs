namespace Trickbox.Game;

// The header, the title and the bottom bar.
public sealed partial class MainController
{
    /// <summary>The header and the bottom bar.</summary>
    public Node uiCanVasGroup = null!;

    public Node settingBtn = null!;
    public Node objTitle = null!;
    public Label txtTitleWorldSpace = null!;
    public Label txtLvWorldSpace = null!;

    /// <summary>The coin counter, which takes the place of the level's number.</summary>
    public Node tranformGold = null!;

    public Node bottomUIBlock = null!;
    public Node objSlidePicture = null!;
    public Slider slidePicture = null!;

    /// <summary>The picture button beside the slider, and the one that stands alone once the slider has gone.</summary>
    public Node pictureButton = null!, pictureButton2 = null!;

    public Node guideHowToPlay = null!;

    /// <summary>Shown in place of a level that has no template.</summary>
    public Node missingLevelNote = null!;

    /// <summary>A button over the whole level, which the level can borrow.</summary>
    public Button btnActioneFullScreen = null!;

    /// <summary>Puts the display back to how a level starts, whatever the last one left.</summary>
    public void ResetUI(bool isReloadLevel)
    {
        CurrentLevelPlaying = Prefs.GetCurrentLevel(EventType.MAIN) - (CUtils.GetSendStartLevel() ? 0 : 1);

        // A hint bought during a bonus ending was for the level that is being left.
        if (hasAdvanced) Loader.isShowHint = false;
        _hasInterstital = isPlayContinue = hasAdvanced = false;
        actionPlayContinue = null;

        LeaveEndScreen();
        missingLevelNote.Hide();
        ClearActionFullScreen();
        hint.RenewLamp();
        ControllHandHint(true);
        if (!IsFirstLevel) hint.button.Show();
        btnReload.Show();
        btnPass.Active = Loader.IsWorthSkipping();
        btnPassTicket.Active = InMainSeries;

        if (!isReloadLevel) _isShowCaughtInTheActButtonOnLevel = false;
        if (Prefs.ShowedLevelStory > 0 && IsShowCollection()) ShowButonCollection();
        else collectionBtn.Hide();
    }

    public void SetTextTitleWorldSpace(string title)
    {
        objTitle.Show();
        txtTitleWorldSpace.Text = title;
        ShowLevelNumber();
    }

    /// <summary>Screen-space levels carry their own question.</summary>
    public void OffTextTitleWorldSpace() => objTitle.Hide();

    public void CheckUISlidePicture()
    {
        var hasSlider = Prefs.unlockedLevel <= Const.LEVEL_END_SHOW_SLIDER && Prefs.CurrentIdPicture < Const.numPicture;
        bottomUIBlock.Active = EventController.event_now != EventType.LEVELSTORY;
        objSlidePicture.Active = InMainSeries && hasSlider;
        pictureButton2.Active = InMainSeries && !hasSlider;
        if (objSlidePicture.Active)
            slidePicture.Value = CUtils.GetLstPeacesById(Prefs.CurrentIdPicture).Count + Prefs.NumHavePeace;
    }

    /// <summary>Until the level ends, a tap anywhere on it calls <paramref name="action"/> and nothing else.</summary>
    public void AddActionFullScreen(Action action)
    {
        btnActioneFullScreen.Node.Show();
        btnActioneFullScreen.OnClick = action;
    }

    public void ClearActionFullScreen()
    {
        btnActioneFullScreen.Node.Hide();
        btnActioneFullScreen.OnClick = null;
    }

    internal void ShowLevelNumber()
    {
        txtLvWorldSpace.Text = EventController.event_now switch
        {
            EventType.SPECIAL => "Save The Girl",
            EventType.LEVELSTORY => "CAUGHT IN THE ACT",
            _ => "Level " + LevelManager.Instance.ShownLevelNumber,
        };
    }

    internal void ShowMissingLevel()
    {
        ShowLevelNumber();
        OffTextTitleWorldSpace();
        ControllHandHint(false);
        btnReload.Hide();
        missingLevelNote.Show();
    }

    public void ShowGuideOnce()
    {
        if (Prefs.IsWatchedGuideDialog != 0) return;
        Prefs.IsWatchedGuideDialog = 1;
        ShowPanel(guideHowToPlay);
    }

    void ShowPanel(Node panel)
    {
        panel.Show();
        HideBlockButton();
        onDialogOpened.NotifyAll();
    }

    void ShowCoinCounter(bool isShown)
    {
        tranformGold.Active = isShown;
        txtTitleWorldSpace.Node.Active = txtLvWorldSpace.Node.Active = !isShown;
    }
}
