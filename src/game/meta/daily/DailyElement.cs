namespace Trickbox.Game;

/// <summary>One of the day's three boxes.</summary>
public sealed class DailyElement : Component
{
    /// <summary>The value that stands for the hint; any other is a number of coins.</summary>
    public const int HintValue = 1;

    const float HintRiseTime = 1.5f;
    const float HintLifeTime = 3;

    /// <summary>The content, which carries a <see cref="LampEarnControll"/>.</summary>
    public required Node childObj;
    public required Node posStartGold;

    /// <summary>The entry of the save that is 1 while this box is open.</summary>
    public required string keyPref;
    public int coinVal = 25;
    public DailyType DailyType;
    public bool isEarned;

    static DailyRewardDialog Dialog => Singleton<DailyRewardDialog>.Required;

    /// <summary>Shows the box as the save has it; true when it is open.</summary>
    public bool UpDateUI()
    {
        isEarned = SettingsStore.Current.GetInt(keyPref) == 1;
        Log.Info($"{isEarned} {Node.Name}");
        Node.Require<Button>().Interactable = !isEarned;
        Node.ShowVariant(isEarned ? "lid:off" : "lid:on");
        childObj.Opacity = isEarned ? 1 : 0;
        if (isEarned) Fill(Prefs.PreviousDaily);
        return isEarned;
    }

    public void Fill(int value)
    {
        coinVal = value;
        DailyType = value == HintValue ? DailyType.HINT : DailyType.COIN;
        UpdateChild(Dialog.IconOf(value));
    }

    public void UpdateChild(Art img) => childObj.Require<LampEarnControll>().UpdateLamp($"{coinVal}", img);

    /// <summary>The box has been picked: for the save it is open and its prize won, though it has yet to show it.</summary>
    public void Reserve()
    {
        SettingsStore.Current.SetInt(keyPref, 1);
        AddToUnpaid(1);
    }

    public void OnclaimClick()
    {
        if (!Open()) return;
        Sound.instance.Play(Sound.Others.CoinMove);
        if (DailyType == DailyType.HINT) CollectHint();
        else CollectCoin();
    }

    /// <summary>Pays without any show, for when there is no dialog left to show it in.</summary>
    public void ClaimAtOnce()
    {
        if (!Open()) return;
        if (DailyType == DailyType.HINT) HintController.Instance.ChangeHintInPref(1);
        else CurrencyController.CreditBalance(coinVal);
    }

    public void CollectCoin()
    {
        Prefs.IsCollectedDailyReward = 1;
        MoveCoint();
    }

    public void CollectHint()
    {
        Prefs.IsCollectedDailyReward = 1;
        HintController.Instance.ChangeHintInPref(1);
        MoveHint();
    }

    public void MoveCoint() => Dialog.FlyCoins(posStartGold, coinVal);

    public void MoveHint()
    {
        var effect = Dialog.addHint(Node.Parent!);
        effect.Position = Node.Position;
        effect.MoveTo(Node.Position + Vec2.Up, HintRiseTime).Eased(Ease.Linear);
        After(HintLifeTime, effect.Destroy);
        Dialog.MoveGoldDone();
    }

    /// <summary>Shuts the box for another pick.</summary>
    public void ChangeLampCanEarn() => Record(isOpen: false);

    /// <summary>False when it was open already.</summary>
    bool Open()
    {
        if (isEarned) return false;
        Record(isOpen: true);
        AddToUnpaid(-1);
        return true;
    }

    void AddToUnpaid(int times)
    {
        if (DailyType == DailyType.HINT) Unpaid.Hints += times;
        else Unpaid.Coins += times * coinVal;
    }

    void Record(bool isOpen)
    {
        isEarned = isOpen;
        SettingsStore.Current.SetInt(keyPref, isOpen ? 1 : 0);
    }
}
