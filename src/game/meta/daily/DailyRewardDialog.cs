namespace Trickbox.Game;

/// <summary>The daily reward: a pick of three boxes, which then unlocks today's cell of the week's streak.</summary>
public sealed class DailyRewardDialog : Dialog
{
    const float PrizeShowTime = 1.5f;
    const float CloseAfterDouble = 1;
    const float TallHeaderY = -60;

    public required Art bg_DayCollected, bg_DayCollecting, bg_DayNotCollect;
    public required Art lockIcon, tickIcon;

    /// <summary>The icons of coins and of the hint.</summary>
    public required Art lamp, glass;

    /// <summary>Makes the effect of a gained hint under a parent.</summary>
    public required Func<Node, Node> addHint;
    public Node? rectBlockHeader;
    public DailyReward dailyReward = null!;
    public readonly List<DayElement> dayElements = [];

    /// <summary>The cell that last asked for a video.</summary>
    public DayElement? dayElement;

    /// <summary>What the video that was last asked for pays.</summary>
    public Action? videoResult;

    /// <summary>Raised whenever the dialog has caught up with the save.</summary>
    public Action? onRefreshed;

    Routine? puttingPrizeAway;

    public static DailyRewardDialog? Instance => Singleton<DailyRewardDialog>.Current;

    /// <summary>The index of today's cell. The streak counts from 1, and reads 0 on its last day.</summary>
    public int Today => (Prefs.NumberDayInArow + dayElements.Count - 1) % dayElements.Count;

    public bool IsAvailableToShow() => AdsController.instance.IsVideoRewaredReady();
    public Art IconOf(int boxValue) => boxValue == DailyElement.HintValue ? glass : lamp;

    public void UpDateUI()
    {
        var isCollected = Prefs.IsCollectedDailyReward == 1;
        Log.Info($"Is Collected: {isCollected}");
        if (isCollected)
        {
            Log.Info("Vao_roi");
            dailyReward.OffTitle();
            dailyReward.dailies.ForEach(box => box.UpDateUI());
            dailyReward.ShowBtnPickAnotherReward();
        }
        else
        {
            Prefs.IsBlueEarn = Prefs.IsRedEarn = Prefs.IsGreenEarn = 0;
            dailyReward.HideBtnPickAnotherReward();
            dailyReward.Announce("Pick a daily reward!");
            dailyReward.RandomLampEarn();
        }
        UpdateDays();
    }

    // A cell spends the day's pick too, so it waits for the box: that way round the player gets both.
    public void UpdateDays()
    {
        var todaysState = Prefs.StreakClaimedOnDay == Prefs.DayActive ? DayElement.Collected
            : Prefs.IsCollectedDailyReward == 1 ? DayElement.Collectable
            : DayElement.NotYet;
        foreach (var (day, cell) in dayElements.Index())
            cell.UpDateUI(day < Today ? DayElement.Collected : day == Today ? todaysState : DayElement.NotYet);
        onRefreshed?.Invoke();
    }

    public void FlyCoins(Node from, int coins) => MonoUtils.instance.MoveOneGold(
        CategoryGoldFly.coinDailyReward, from.Position, coins, Node, endGold: true, action: MoveGoldDone);

    public void MoveGoldDone()
    {
        Log.Info("Vao");
        puttingPrizeAway?.Stop();
        puttingPrizeAway = After(PrizeShowTime, () =>
        {
            Log.Info("Vao_2");
            dailyReward.ReloadAnimIdle();
            UpDateUI();
        });
    }

    /// <summary>The reward of a cell's video: twice its prize.</summary>
    public void UpdateButton()
    {
        dayElement?.OnclaimClick(2);
        After(CloseAfterDouble, () =>
        {
            DisableEventCloseInter();
            Close();
        });
    }

    /// <summary>The reward of the pick-again video.</summary>
    public void RewardedVideo()
    {
        puttingPrizeAway?.Stop();
        dailyReward.ReloadAnimIdle();
        Prefs.IsCollectedDailyReward = 0;
        UpDateUI();
    }

    /// <summary>The new pick that midnight brings.</summary>
    public void RewardedVideo2()
    {
        Log.Info("Reload_Reward_Daily!!");
        Log.Info("Is Collected 1 : " + Prefs.IsCollectedDailyReward);
        RewardedVideo();
        Log.Info("Is Collected 2 : " + Prefs.IsCollectedDailyReward);
    }

    public void DisableEventCloseInter() => videoResult = null;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!Singleton<DailyRewardDialog>.Claim(this)) Node.Destroy();
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        Log.Info($"Video ready: {IsAvailableToShow()}");
        UpDateUI();
        if (ResolutionFixed3D.IsTall) rectBlockHeader?.AnchoredPosition = (0, TallHeaderY);
    }
}
