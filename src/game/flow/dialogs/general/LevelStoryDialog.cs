namespace Trickbox.Game;

/// <summary>Offers the story event. Turned down, it flies into the story button, where it can be found again.</summary>
public sealed class LevelStoryDialog : Dialog
{
    const float FlyTime = 0.4f;

    public required RewardedButton rewardedButton;
    public required Node iconAds;

    /// <summary>The part that flies away.</summary>
    public required Node posHide;

    public required Node effect;

    bool isFlying;

    static MainController? PlayScene => Singleton<MainController>.Current;

    public void OnClickPlay()
    {
        if (CUtils.IsUnlockAllStoryLevel()) PlayScene?.VideoRewardEventLevelStoryDone();
        else rewardedButton.OnClick();
    }

    public override void Close()
    {
        effect.Hide();
        if (PlayScene is not { } main) CloseNoEffect();
        else if (!isFlying) FlyInto(main);
    }

    public void CloseNoEffect() => base.Close();

    protected override void OnBegin()
    {
        PlayScene?.collectionBtn.Hide();
        base.OnBegin();
        iconAds.Active = !CUtils.IsUnlockAllStoryLevel();
    }

    // Not through the tween service: accepting the offer loads a level, and a load cancels what was started there.
    void FlyInto(MainController main)
    {
        isFlying = true;
        SetControlsUsable(false);
        posHide.MoveTo(main.collectionBtn.Position, FlyTime).Eased(Ease.Linear);
        posHide.ScaleTo(0, FlyTime).Eased(Ease.Linear).Then(() =>
        {
            main.ShowButonCollection();
            CloseNoEffect();
            main.PushEvent();
        });
    }
}
