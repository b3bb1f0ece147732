namespace Trickbox.Game;

// The panels that can follow a win, one at a time: the rating, the special event and the story event.
public sealed partial class MainController
{
    const int MaxRatePanels = 2;
    const float StoryOfferDelay = 0.5f;

    public Node _rateDialog = null!;

    // The panels that wait for their turn; the last is the story's.
    bool isShowRate, isShowSpecial, isShowHappyreward;

    /// <summary>One of the panels covers the end buttons, whose reports then wait for <see cref="PushEvent"/>.</summary>
    public bool IsShowDialogEndGame { get; private set; }

    public bool IsShowRewardEndLevel { get; private set; }

    /// <summary>Level 2, then every twentieth from 23 on, until the game has been rated.</summary>
    public bool IsShowRate(int level) => !CUtils.IsGameRated() && (level == 2 || (level % 20 == 3 && level != 3));

    public void ShowStackDialog()
    {
        IsShowDialogEndGame |= isShowRate || isShowSpecial || isShowHappyreward;
        if (isShowRate)
        {
            isShowRate = false;
            ShowRateDialog();
        }
        else if (isShowSpecial)
        {
            isShowSpecial = false;
            ShowSpecialDialog();
        }
        else if (isShowHappyreward)
        {
            After(StoryOfferDelay, ShowStoryOffer);
        }
    }

    public void ShowRateDialog() => ShowPanel(_rateDialog);

    public void ShowSpecialDialog() => Dialogs.ShowDialog(DialogType.EventSpecial, DialogShow.REPLACE_CURRENT);

    /// <summary>A panel has closed: reports the buttons that it covered.</summary>
    public void PushEvent()
    {
        if (IsShowPoolPartyButton && !CheckUnlockAllItemPoolParty()) Analytics.PostEventButtonPoolPartyShow(CurrentLevelPlaying);
        IsShowPoolPartyButton = false;

        if (_isCanPlayMore)
        {
            Analytics.PostEventPlayMoreShow(CurrentLevelPlaying);
        }
        else if (IsShowRewardEndLevel)
        {
            IsShowRewardEndLevel = false;
            Analytics.PostEventButtonRewardEndLevelShow(CurrentLevelPlaying);
        }
        IsShowDialogEndGame = false;
    }

    /// <summary>Every third level from the fourth until the story has been offered, then 7, 12, 17 and so on.</summary>
    static bool IsOfferDue(int level)
    {
        const int first = Const.EVENT_SPECIAL_LEVEL_BEGIN_SHOW;
        if (level <= first) return level == first;
        return Prefs.ShowedLevelStory == 0 ? (level - first) % 3 == 0 : (level - 2) % Const.EVENT_SPECIAL_LEVEL_STEP_LOOP == 0;
    }

    /// <summary>The two events take turns for as long as both are unfinished.</summary>
    void ChooseOffer()
    {
        if (!CUtils.IsLastLevel() || !IsOfferDue(Prefs.currentLevel)) return;

        var (specialIsOpen, storyIsOpen) = (!Loader.IsMaxLevel(EventType.SPECIAL), IsShowCollection());
        if (!specialIsOpen && !storyIsOpen) return;

        Prefs.IsShowingSpecial = isShowSpecial = specialIsOpen && !(storyIsOpen && Prefs.IsShowingSpecial);
        isShowHappyreward = !isShowSpecial;
        if (isShowHappyreward) Prefs.ShowedLevelStory++;
    }

    void QueueRatePanelIfDue()
    {
        if (!IsShowRate(Prefs.currentLevel) || Prefs.CurrentShowRateCount >= MaxRatePanels) return;
        ConfigController.instance.LevelHasShowRate = isShowRate = true;
        Prefs.CurrentShowRateCount++;
    }

    void ShowStoryOffer()
    {
        isShowHappyreward = false;
        Analytics.PostEventCaughtInTheActShow(CurrentLevelPlaying);
        Dialogs.ShowDialog(DialogType.LevelStoryDialog, DialogShow.REPLACE_CURRENT);
    }
}
