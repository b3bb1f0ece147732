namespace OrlaMedia.Level24;

/// <summary>Three covered things each take one item; then the phone changes in a puff of smoke.</summary>
sealed class GamePlay : Component
{
    const int ItemCount = 3;

    public required List<DragObject> dragObjects;

    /// <summary>What a thing shows once it has its item, by the item's id.</summary>
    public required List<Art> sprites;

    public required Node objWin, phone, transPosEffect;

    int countItem;

    protected override void OnBegin()
    {
        foreach (var item in dragObjects) item.onEndDrag = OnEndDrag;
    }

    void OnEndDrag(DragObject item)
    {
        var drop = item.Node.Require<ItemDrag>();
        if (!drop.CheckEndDrag())
        {
            item.ResetPosAndScale();
            return;
        }

        drop.itemCanBroken.Node.Require<Sprite>().Art = sprites[item.id];
        item.Node.Destroy();
        if (++countItem < ItemCount) return;

        GameManager.Instance.BlockUI();
        MonoUtils.instance.ShowEffect(transPosEffect.Position, 0.9f, ChangePhone, () => Verdicts.Tick());
    }

    void ChangePhone()
    {
        objWin.Show();
        phone.Destroy();
    }
}
