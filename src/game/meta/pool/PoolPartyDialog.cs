/*
 * Runs the invitations to the pool party from a saved row of fields, one per guest, where "1"
 * means invited. Opening reads the row and sets every button, guest and backdrop from it. Choosing
 * a guest stores the index in the shared DialogController and opens the detail view; paying then
 * leads to UnlockITem, which saves, rereads the row and starts the entrance. SaveDataPool works
 * from the shared index and the save alone.
 */
namespace Trickbox.Game;

/// <summary>The pool party, whose five guests are invited one at a time with coins or a video.</summary>
public sealed class PoolPartyDialog : Dialog
{
    const int GuestCount = 5;
    const string Invited = "1";
    const char Separator = '|';
    const float PartyFadeTime = 0.6f;
    const float StarsTime = 1.7f;
    const float EntranceDelay = 1;

    /// <summary>Each guest's button, shown while the guest is locked.</summary>
    public readonly List<Node> listButtonShow = [];
    /// <summary>
    /// The lists run in parallel with the saved fields: one index means the same guest in all of
    /// them.
    /// </summary>
    public readonly List<PoolPartyItem> listItemShow = [];
    public readonly List<string> listNameChar = [];

    /// <summary>Each guest's picture in the detail view.</summary>
    public readonly List<Node> ListItemRenderInDialog = [];

    /// <summary>The detail view.</summary>
    public Node ItemShowPartyDialog = null!;
    public Node stars = null!;
    public Label textNumGoldUnlock = null!;
    public PoolPartyItem poolTitle = null!;

    /// <summary>The pool with the party, and without.</summary>
    public Sprite bg_new = null!, bg_old = null!;
    public Node handTus = null!;
    public Label textNameCharator = null!;
    public Node buttonClose = null!;

    /// <summary>The saved fields as last read, one for each guest.</summary>
    public string[] DatabyListItem { get; private set; } = [];

    static int Chosen
    {
        get => DialogController.instance.IndexSelectItemOpend;
        set => DialogController.instance.IndexSelectItemOpend = value;
    }

    /// <summary>
    /// The first guest has a price of its own. It is worked out afresh from the fields last read,
    /// both when shown and when charged.
    /// </summary>
    int Price => NumItemUnLock() == 0 ? Const.NUM_GOLD_DEBIT_ONE_ITEM_FIRST : Const.NUM_GOLD_DEBIT_ONE_ITEM;

    /// <summary>Records the chosen guest. It needs no dialog, since a video can outlast the one that asked for it.</summary>
    public static void SaveDataPool()
    {
        var fields = ReadFields();
        // Goes on only for a field that is exactly "0". A guest already invited, or an index past
        // the end, which yields null, changes nothing, so a repeated call cannot report completion
        // twice. With guest 2 chosen, "1|0|0|0|0" becomes "1|0|1|0|0".
        if (fields.ElementAtOrDefault(Chosen) != "0") return;
        fields[Chosen] = Invited;
        Prefs.DataPoolPartyEvent = string.Join(Separator, fields);
        SettingsStore.Current.Flush();
        // Asked only after the new row is stored, and skipped when there is no main controller.
        if (MainController.Instance is { } main && main.CheckUnlockAllItemPoolParty())
            FirebaseAnalyticsController.Instance.PostEventPoolPartyComplete(main.CurrentLevelPlaying);
    }

    /// <summary>
    /// Counts the cached fields, so they must be reread after a save before this is right.
    /// </summary>
    public int NumItemUnLock() => DatabyListItem.Count(field => field == Invited);

    public void InitUI(string[] databyListItem)
    {
        // A row of any other length, say four fields, is logged and leaves the buttons and guests
        // as they are; the title, backdrop and hand are still set below.
        if (databyListItem.Length == GuestCount)
        {
            foreach (var (index, field) in databyListItem.Index())
            {
                listButtonShow[index].Active = field != Invited;
                Rest(listItemShow[index], isUnlocked: field == Invited);
            }
        }
        else
        {
            Log.Error("Data Pool Sai");
        }

        var hasBegun = NumItemUnLock() > 0;
        Rest(poolTitle, hasBegun);
        (bg_new.Node.Active, bg_old.Node.Active) = (hasBegun, !hasBegun);
        handTus.Active = !Prefs.IsShowedPoolDialog;
    }

    public void OnShowItem(int index)
    {
        textNumGoldUnlock.Text = $"{Price}";
        // From here on, saving and paying refer to this guest.
        Chosen = index;
        foreach (var (guest, picture) in ListItemRenderInDialog.Index()) picture.Active = guest == index;
        textNameCharator.Text = listNameChar[index].ToUpperInvariant().Trim();
        ItemShowPartyDialog.Show();
        buttonClose.Hide();
        RetireHand();
    }

    /// <summary>From the detail view back to the pool.</summary>
    public void HideItem()
    {
        ItemShowPartyDialog.Hide();
        buttonClose.Show();
    }

    public void OnShowItemByGold()
    {
        if (CurrencyController.DebitBalance(Price)) UnlockITem(Chosen);
        else Toast.instance.ShowMessage("Not Enought Coin", 1.5f);
    }

    /// <summary>
    /// The index picks the button and guest to animate, while the save uses the chosen index, so
    /// the two must agree.
    /// </summary>
    public void UnlockITem(int index)
    {
        SaveDataPool();
        DatabyListItem = ReadFields();
        listButtonShow[index].Hide();
        HideItem();
        // The fields were just reread, so a count of 1 means that this guest is the first and
        // opens the party.
        Run(Welcome(listItemShow[index], isFirst: NumItemUnLock() == 1));
    }

    public override void Close()
    {
        RetireHand();
        base.Close();
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        HideItem();
        DatabyListItem = ReadFields();
        Chosen = 0;
        InitUI(DatabyListItem);
    }

    protected override void OnUpdate()
    {
        // While the detail view is open, a back press returns to the pool and the base update is
        // skipped for that frame.
        if (ItemShowPartyDialog.Active && Input.BackPressed) HideItem();
        else base.OnUpdate();
    }

    static string[] ReadFields() => Prefs.DataPoolPartyEvent.Split(Separator);

    static void Rest(PoolPartyItem item, bool isUnlocked) =>
        item.ShowAnimationStateByItem(isUnlocked ? PoolPartyItem.Unlocked : PoolPartyItem.Locked, isLoop: true);

    /// <summary>
    /// The first guest also brings in the party: 1.7 seconds of stars and then the 1 second delay,
    /// 2.7 in all. Later guests wait only the 1 second.
    /// </summary>
    IEnumerable<Wait> Welcome(PoolPartyItem guest, bool isFirst)
    {
        if (isFirst)
        {
            bg_new.Node.Show();
            // Cleared right after showing, so that the fade starts from nothing.
            bg_new.Alpha = 0;
            bg_new.FadeTo(1, PartyFadeTime);
            stars.Show();
            poolTitle.ShowAnimationStateByItem(PoolPartyItem.Unlocking, isLoop: false);
            // Lets the title move on to its unlocked loop when the clip just started ends.
            poolTitle.IsShow = true;
            yield return Wait.Seconds(StarsTime);
            stars.Hide();
        }
        yield return Wait.Seconds(EntranceDelay);
        // The guest does not change at once: its locked clip plays to its end, then the unlocking
        // clip, then the unlocked loop.
        guest.IsShow = true;
    }

    void RetireHand()
    {
        // Kept in the preferences, so the hand stays hidden the next time the dialog opens.
        Prefs.IsShowedPoolDialog = true;
        handTus.Hide();
    }
}
