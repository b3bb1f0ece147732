namespace Trickbox.Game;

// From the next button, through an interstitial and a coin flight, to the next level.
public sealed partial class MainController
{
    const float CoinSpeed = 20;
    const float CoinBend = -0.4f;

    /// <summary>Where the coins of the next button, and those of the video, start.</summary>
    public Node posStartGold = null!, posStartGoldReward = null!;

    /// <summary>Seconds from the start of the coins' flight to the next level.</summary>
    public float timeDelayMoveGold = 2.5f;

    /// <summary>The interstitial on screen is the one between two levels.</summary>
    bool _hasInterstital;

    /// <summary>The next-with-coins button was pressed and has not paid yet.</summary>
    public bool IsHasGoldByClickBtnNext { get; private set; }

    static bool IsPastAdFreeLevels => Prefs.currentLevel - 1 >= (Analytics.IsStartInterLevel1 ? 1 : 2);

    public void NextLevel(bool isHasGold)
    {
        HideEndButtons();
        IsHasGoldByClickBtnNext = isHasGold;
        if (IsPastAdFreeLevels && CUtils.ShowInterstitialAd(""))
        {
            _hasInterstital = true;
            Log.Info("[ADS] Show Inter trong endlevel");
            return;
        }
        PayAndContinue();
    }

    public void InterstitialAdsClosed()
    {
        Log.Info("->>>>>>>>>i>>>>>>>>>>>>>>>>>>>>>>> InterstitialAdsClosed: in Dialog Win");
        ResumeAfterInterstitial();
    }

    public void ShowInterError() => ResumeAfterInterstitial();

    /// <summary>Flies coins to the counter, which credits them. <paramref name="action"/> runs as soon as they are off.</summary>
    public void MoveGold(int numCoin, Action? action, bool isNext)
    {
        ShowCoinCounter(true);
        var start = (isNext ? posStartGold : posStartGoldReward).Position;
        Run(MonoUtils.instance.MoveGoldFly(CategoryGoldFly.coinEndGame, start, numCoin, Node, true, CoinSpeed, CoinBend, action));
    }

    /// <summary>Loads the next level; a finished event gives way to the main series.</summary>
    public void Continue()
    {
        if (InMainSeries && Loader.IsLastLevel)
        {
            ShowMoreToCome();
            return;
        }

        var staysInStory = EventController.event_now == EventType.LEVELSTORY && IsShowCollection();
        if (!InMainSeries && !staysInStory)
        {
            Log.Info("Continue -> EventType.MAIN");
            EventController.PlayEvent(EventType.MAIN);
        }
        Loader.LoadCurrentLevel(false);
    }

    /// <summary>
    /// After the last store level, won or skipped, which would only come again: the level select takes over, where more
    /// levels are announced.
    /// </summary>
    public static void ShowMoreToCome() => CUtils.LoadScene(Const.INDEX_SCENE_SELECT_LEVEL, useScreenFader: true);

    /// <summary>The coin video's reward, which takes the place of the next button's smaller one.</summary>
    internal void VideoRewardEndLevelDone()
    {
        if (IsEndScreenUp) ShowOnly(EndButtons.Next);
        MoveGold(Const.NUM_GOLD_CREDIT_REWARD_END_LEVEL, null, isNext: false);
    }

    void ResumeAfterInterstitial()
    {
        if (_hasInterstital) BehindOverlay(PayAndContinue);
        _hasInterstital = false;
    }

    void PayAndContinue()
    {
        if (!IsHasGoldByClickBtnNext)
        {
            Continue();
            return;
        }
        IsHasGoldByClickBtnNext = false;
        MoveGold(Const.NUM_GOLD_CREDIT_ONE_LEVEL, null, isNext: true);
        pendingEndStep = After(timeDelayMoveGold, Continue);
    }
}
