namespace Trickbox.Game;

/// <summary>The row of three boxes: deals them, opens the one that is picked, and announces its prize.</summary>
public sealed class DailyReward : Component
{
    /// <summary>The trigger that puts the big prize away.</summary>
    public const string AllOff = "off_anim_daily_item_all";

    public readonly List<DailyElement> dailies = [];

    /// <summary>The trigger that opens each box.</summary>
    public readonly List<string> triggers = [];
    public required Node btnPickAnotherReward;
    public required Label title;
    public required Label numBigLamp;
    public required Sprite bigLamp;

    /// <summary>The box that has been picked and has not paid yet.</summary>
    DailyElement? dailyCache;

    Animator anim => Node.Require<Animator>();

    /// <summary>Shuts the boxes, yesterday's too, and deals the prizes afresh.</summary>
    public void RandomLampEarn()
    {
        List<int> values = [10, 15, DailyElement.HintValue];
        foreach (var box in dailies)
        {
            box.ChangeLampCanEarn();
            box.UpDateUI();
            box.Fill(Dice.Draw(values));
        }
    }

    public void UpdateDailyReward(int daily)
    {
        if (Prefs.IsCollectedDailyReward == 1 || dailyCache is not null) return;
        dailyCache = dailies[daily];
        (Prefs.IsCollectedDailyReward, Prefs.PreviousDaily) = (1, dailyCache.coinVal);
        dailyCache.Reserve();
        numBigLamp.Text = $"{dailyCache.coinVal}";
        bigLamp.Art = Singleton<DailyRewardDialog>.Required.IconOf(dailyCache.coinVal);
        bigLamp.SetNativeSize();
        anim.SetTrigger(triggers[daily]);
    }

    public void ActionCallMiddleAnim()
    {
        var value = Prefs.PreviousDaily;
        Announce($"Congratzz!\nYou received {value} {(value == DailyElement.HintValue ? "hint" : "lamps")}!");
    }

    public void ActionCallAfterAnim()
    {
        dailyCache?.OnclaimClick();
        dailyCache = null;
    }

    public void Announce(string text) => (title.Text, title.Enabled) = (text, true);
    public void OffTitle() => title.Enabled = false;
    public void ShowBtnPickAnotherReward() => btnPickAnotherReward.Show();
    public void HideBtnPickAnotherReward() => btnPickAnotherReward.Hide();

    public void ReloadAnimIdle()
    {
        Settle();
        anim.SetTrigger(AllOff);
    }

    protected override void OnDisable() => Settle();

    // The day's pick is spent as soon as it is made, so whatever cuts the opening short must pay its prize.
    void Settle()
    {
        dailyCache?.ClaimAtOnce();
        dailyCache = null;
    }
}
