namespace Trickbox.Game;

/// <summary>The x2 button's panel: pick a box, watch a video, and claim the coins inside.</summary>
public sealed class BonusRewarDialog : Component
{
    public const int FIRST_TIME_PICK_REWARD_VALUE = 30;

    const float NoThanksDelay = 2;

    /// <summary>Lifted over the panel while the coin flies, so that nothing more can be pressed.</summary>
    public required Node blockBgBtnShop;
    public required Node rewardButtonsParent;
    public required Node noThankButtonGameObj;
    public required Node bigRewardToOpenGameObj;
    public required Label earnedLampValueText;
    public required Node goldPositionGameObj;
    public required Button claimBtn;
    public required IReadOnlyList<Art> rewardButtonSprites;
    public required Sprite bigRewardButtonImg;
    public IReadOnlyList<int> lampRewards = [15, 20, 25];

    Routine? setActiveNoThankBtnCO;
    int rewardLampValue = 15;

    /// <summary>Null until the panel has been opened once.</summary>
    public static BonusRewarDialog? Instance => Singleton<BonusRewarDialog>.Current;

    public void OnRewardBtnClicked(int id)
    {
        bigRewardButtonImg.Art = rewardButtonSprites[id];
        bigRewardButtonImg.SetNativeSize();
        rewardLampValue = Prefs.IsFirstTimePickBonusReward ? FIRST_TIME_PICK_REWARD_VALUE : Dice.Pick(lampRewards);
        Prefs.IsFirstTimePickBonusReward = false;
        earnedLampValueText.Text = $"{rewardLampValue}";
    }

    public void VideoAdsRewardedUser()
    {
        // The panel may have been closed while the video was on its way.
        Node.Show();
        setActiveNoThankBtnCO?.Stop();
        noThankButtonGameObj.Hide();
        rewardButtonsParent.Hide();
        bigRewardToOpenGameObj.Show();
        Unpaid.Coins += rewardLampValue;
    }

    public void OnClaimBtnClicked()
    {
        claimBtn.Interactable = false;
        Unpaid.Coins -= rewardLampValue;
        MoveGold(goldPositionGameObj.Position);
    }

    public void MoveGold(Vec2 start)
    {
        MonoUtils.instance.MoveOneGold(CategoryGoldFly.coinExtraBonus, start, rewardLampValue, Node, endGold: true);
        blockBgBtnShop.Layer = Layers.Effect;
    }

    /// <summary>The close button and the back key, which never throw away a prize that has been earned.</summary>
    public void Leave()
    {
        if (bigRewardToOpenGameObj.Active) claimBtn.Press();
        else Close();
    }

    public void Close()
    {
        Sound.instance.PlayButton();
        Node.Hide();
        LevelManager.Instance.LoadCurrentLevel(false);
        if (DoubleRewardController.Instance is not { } button) return;
        button.Node.Show();
        button.IsClickFirstTime = false;
        button.CallCheckShowButton();
    }

    protected override void OnCreate()
    {
        if (!Singleton<BonusRewarDialog>.Claim(this)) Node.Destroy();
    }

    protected override void OnEnable()
    {
        rewardButtonsParent.Show();
        bigRewardToOpenGameObj.Hide();
        noThankButtonGameObj.Hide();
        claimBtn.Interactable = true;
        setActiveNoThankBtnCO = After(NoThanksDelay, noThankButtonGameObj.Show);
        DoubleRewardController.Instance?.StopCountDownReward();
    }
}
