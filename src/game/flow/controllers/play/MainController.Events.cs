/*
 * Takes the player from the main series into its side events: buttons are revealed and reported,
 * taps open dialogs, and both video rewards end in EnterEvent, which switches the series and loads
 * a level. While an end-of-level panel covers the buttons, their show reports are held back.
 * ResetUI decides on each load whether the story button appears.
 */
namespace Trickbox.Game;

// The ways into the story, the special level, the pool party and the picture collection.
public sealed partial class MainController
{
    /// <summary>The story's button.</summary>
    public Node collectionBtn = null!;

    public Node btnPoolParty = null!;

    /// <summary>The player opened the picture dialog.</summary>
    public bool isClickDialogPicture;

    /// <summary>
    /// Survives a restart, because ResetUI clears it only when the load is not a reload.
    /// </summary>
    bool _isShowCaughtInTheActButtonOnLevel;

    public bool IsShowCaughtInTheAct { get; private set; }
    public bool IsShowPoolPartyButton { get; private set; }

    /// <summary>The story is not complete.</summary>
    public bool IsShowCollection() => !Loader.IsMaxLevel(EventType.LEVELSTORY);

    /// <summary>Shows the story's button, and reports that once per level.</summary>
    public void ShowButonCollection()
    {
        if (!_isShowCaughtInTheActButtonOnLevel && InMainSeries && !Loader.IsReLoadLevel)
        {
            IsShowCaughtInTheAct = true;
            if (!IsShowDialogEndGame) Analytics.PostEventButtonCaughtInTheActShow(CurrentLevelPlaying);
        }
        collectionBtn.Show();
        _isShowCaughtInTheActButtonOnLevel = true;
    }

    public void ShowLevelStoryDialog()
    {
        Analytics.PostEventTapCaughtInTheActButton(CurrentLevelPlaying);
        Dialogs.ShowDialog(DialogType.LevelStoryDialog, DialogShow.REPLACE_CURRENT);
    }

    public void VideoRewardEventSpecialDone()
    {
        Log.Info("VideoRewardEventSpecialDone");
        Dialogs.CloseCurrentDialog();
        EnterEvent(EventType.SPECIAL);
    }

    public void VideoRewardEventLevelStoryDone()
    {
        Log.Info("VideoRewardEventLevelStoryDone");
        CUtils.SetUnlockAllStoryLevel(true);
        Dialogs.CloseDialog(DialogType.LevelStoryDialog);
        EnterEvent(EventType.LEVELSTORY);
    }

    /// <summary>
    /// Called once the end buttons are up. The flag is set even when the report is held back, since
    /// PushEvent reads it to send that report after the panel closes.
    /// </summary>
    public void ShowButtonPoolParty()
    {
        if (Prefs.unlockedLevel <= 1) return;
        if (!CheckUnlockAllItemPoolParty() && !IsShowDialogEndGame) Analytics.PostEventButtonPoolPartyShow(CurrentLevelPlaying);
        IsShowPoolPartyButton = true;
        btnPoolParty.Show();
    }

    /// <summary>
    /// Compares whole entries: "1|0|1" gives false, while "1|10" gives true.
    /// </summary>
    public bool CheckUnlockAllItemPoolParty() => !Prefs.DataPoolPartyEvent.Split('|').Contains("0");

    public void ShowPoolPartyDialog()
    {
        if (!CheckUnlockAllItemPoolParty()) Analytics.PostEventTapButtonPoolParty(CurrentLevelPlaying);
        Dialogs.ShowDialog(DialogType.PoolPartyDialog, DialogShow.REPLACE_CURRENT);
    }

    public void ShowPictureDialog()
    {
        ConfigController.instance.AutoShowKeepUpRewarđialog = false;
        Analytics.PostEventOpenKeepUpReward(CurrentLevelPlaying, Prefs.CurrentIdPicture);
        ShowCollectionDialog();
    }

    public void ShowCollectionDialog()
    {
        isClickDialogPicture = true;
        Dialogs.ShowDialog(DialogType.CollectionDialog, DialogShow.REPLACE_CURRENT);
    }

    /// <summary>
    /// Clears the hint first, or OnClickHint would open one in the new level without a video.
    /// Listeners hear of the departure before the series changes.
    /// </summary>
    void EnterEvent(EventType series)
    {
        Loader.isShowHint = false;
        onReloadUsed.NotifyAll();
        EventController.PlayEvent(series);
        Loader.LoadCurrentLevel(false);
    }
}
