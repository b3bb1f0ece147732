namespace Trickbox.Game;

/// <summary>Slides the x2 button in for ten seconds when the player has been idle for a while.</summary>
public sealed class DoubleRewardController : Component
{
    public const string Showing = "reward_X2_showing";
    public const string Hiding = "reward_X2_hiding";

    const float IdleSeconds = 5;
    const float OfferSeconds = 10;
    const int FirstLevel = 5;

    public required Animator _rewardX2Ingame;
    public required Node _reward_X2;
    public required Sprite _imageProgress;

    float idle;

    public static DoubleRewardController? Instance => Singleton<DoubleRewardController>.Current;

    /// <summary>Where the button waits to slide in from.</summary>
    public static Vec2 Away => (200, 0);

    /// <summary>Stays set when the offer has run out, so that it is not made again until it has been stopped.</summary>
    public bool IsShowDoubleRewardInThisLevel { get; set; }

    /// <summary>There has been a touch since the button was last armed.</summary>
    public bool IsClickFirstTime { get; set; }

    public void CheckShowRewardInGame()
    {
        if (IsShowDoubleRewardInThisLevel || MainController.Instance is { _rateDialog.Active: true }) return;
        Node.Show();
        _imageProgress.FillAmount = 1;
        CheckShowButtonX2Reward();
    }

    public void CheckShowButtonX2Reward()
    {
        if (Prefs.currentLevel < FirstLevel) Node.Hide();
        else CheckShowButtonX2RewardInGame();
    }

    public void CheckShowButtonX2RewardInGame()
    {
        _reward_X2.Show();
        _rewardX2Ingame.Enabled = true;
        _rewardX2Ingame.SetTrigger(Showing);
        Run(CheckOffButtonX2Reward(OfferSeconds));
    }

    public IEnumerable<Wait> CheckOffButtonX2Reward(float time)
    {
        IsShowDoubleRewardInThisLevel = true;
        for (; time >= 1; time--)
        {
            yield return Wait.Seconds(1);
            _imageProgress.FillAmount -= 1 / OfferSeconds;
        }
        _rewardX2Ingame.SetTrigger(Hiding);
        _imageProgress.FillAmount = 0;
    }

    public void CallCheckShowButton() => After(IdleSeconds, () =>
    {
        if (!IsClickFirstTime) CheckShowRewardInGame();
    });

    /// <summary>Takes the button away until the bonus dialog next closes.</summary>
    public void StopCountDownReward()
    {
        StopRoutines();
        _imageProgress.FillAmount = 1;
        IsShowDoubleRewardInThisLevel = false;
        _rewardX2Ingame.Node.AnchoredPosition = Away;
        Node.Hide();
    }

    protected override void OnCreate() => Singleton<DoubleRewardController>.Current = this;
    protected override void OnEnable() => AdsController.InterstitialAdsOpened += StopCountDownReward;

    protected override void OnDisable()
    {
        AdsController.InterstitialAdsOpened -= StopCountDownReward;
        _reward_X2.Hide();
        idle = 0;
    }

    protected override void OnUpdate()
    {
        if (Input.IsPressing || IsShowDoubleRewardInThisLevel) (IsClickFirstTime, idle) = (true, 0);
        else if ((idle += Time.Delta) >= IdleSeconds) CheckShowRewardInGame();
    }
}
