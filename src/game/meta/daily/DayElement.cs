/*
 * Paints one cell from a state that the dialog works out, and pays the day's prize when it is
 * claimed. UpdateDays in the dialog calls UpDateUI, which keeps the state that OnclaimClick later
 * checks. Each payment ends in Record, which refreshes the whole dialog and so repaints this cell
 * before OnclaimClick has returned.
 */
namespace Trickbox.Game;

/// <summary>One day of the streak.</summary>
public sealed class DayElement : Component
{
    public const int Collected = 0, Collectable = 1, NotYet = 2;

    public int numberCoinInDay;
    public int stateCollectFirst = NotYet;
    public TypeDaily typeDaily;
    public Node tickOrLock = null!;
    public Node btnWhenHasAds = null!, btnWhenNotHasAds = null!;
    public Node posStartGold = null!;

    public bool GivesCoins => typeDaily is TypeDaily.COIN or TypeDaily.ALL_1_2 or TypeDaily.ALL_1_3 or TypeDaily.ALL;
    public bool GivesHints => typeDaily is TypeDaily.HINT or TypeDaily.ALL_1_2 or TypeDaily.ALL_2_3 or TypeDaily.ALL;
    public bool GivesPasses => typeDaily is TypeDaily.PASS or TypeDaily.ALL_1_3 or TypeDaily.ALL_2_3 or TypeDaily.ALL;

    static DailyRewardDialog Dialog => Singleton<DailyRewardDialog>.Required;

    public void UpDateUI(int stateColect)
    {
        stateCollectFirst = stateColect;
        var (background, mark) = stateColect switch
        {
            Collectable => (Dialog.bg_DayCollecting, null),
            Collected => (Dialog.bg_DayCollected, Dialog.tickIcon),
            _ => (Dialog.bg_DayNotCollect, (Art?)Dialog.lockIcon),
        };
        Paint(Node, background);
        Paint(tickOrLock, mark);
        tickOrLock.Active = mark is not null;

        // Read only when the cell is painted. A collectable cell shows one of the two buttons, any
        // other cell neither.
        btnWhenHasAds.Active = stateColect == Collectable && Dialog.IsAvailableToShow();
        btnWhenNotHasAds.Active = stateColect == Collectable && !btnWhenHasAds.Active;
        Node.Require<Button>().Enabled = !btnWhenHasAds.Active;
    }

    /// <param name="num">How many times over the day's prize is given.</param>
    public void OnclaimClick(int num)
    {
        // Checked once, up front: the first payment's refresh already turns the cell to Collected,
        // and a combined type must still pay its other parts.
        if (stateCollectFirst != Collectable) return;
        Sound.instance.Play(Sound.Others.CoinMove);
        // Set before paying, because the refresh in Record reads it and would otherwise paint
        // today as collectable again.
        Prefs.StreakClaimedOnDay = Prefs.DayActive;
        if (GivesCoins) CollectCoin(num);
        if (GivesHints) CollectHint(num);
        if (GivesPasses) CollectPass(num);
        UpDateUI(Collected);
    }

    public void CollectCoin(int num)
    {
        MoveCoint(num);
        Record();
    }

    public void CollectHint(int num)
    {
        HintController.Instance.ChangeHintInPref(num);
        Record();
        Log.Info($"Hints: {HintController.Instance.CurrentHint}");
    }

    public void CollectPass(int num)
    {
        PassController.Instance.ChangePassInPref(num);
        Record();
        Log.Info($"Passes: {PassController.Instance.CurrentPass}");
    }

    public void MoveCoint(int num)
    {
        Sound.instance.PlayButton();
        // A prize of 20 claimed with num 2 flies as 40.
        Dialog.FlyCoins(posStartGold, num * numberCoinInDay);
    }

    static void Record()
    {
        // Must come before the refresh, which would otherwise take the day's pick as unused, shut
        // the boxes and deal them again.
        Prefs.IsCollectedDailyReward = 1;
        Dialog.UpDateUI();
    }

    static void Paint(Node node, Art? art)
    {
        var sprite = node.Require<Sprite>();
        sprite.Art = art;
        sprite.SetNativeSize();
    }
}
