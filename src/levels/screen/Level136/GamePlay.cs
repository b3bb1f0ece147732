namespace Level136;

/// <summary>
/// Borrows the header's hint lamp for the level: it can be dragged into the scene and pinched bigger, and lit it grows the
/// ice creams. The lamp goes back to the header whole whenever the level ends, however it ends.
/// </summary>
sealed class GamePlay : Component
{
    const float BorrowAfter = 0.5f, SettleSeconds = 0.2f;
    const int UiIndex = 5;
    const float TouchSide = 200, TouchScale = 2.5f, BorrowedScale = 0.28f;
    const float TallEnough = 130;

    public Vec2 posBox;
    public Vec2 sizeBox;
    public Node? GO;
    public required Art lamp_zoom;
    public required List<Node> rectIceCream;

    /// <summary>Its speed at the pinch; the lamp's own default otherwise.</summary>
    public float zoomSpeed = 0.4f;

    static Node Lamp => ConstMain.instance.lampShop;

    public void CheckWin(Node rectt)
    {
        var marks = LevelCommon.levelCommon;
        if (rectIceCream.Any(cream => cream.Size.Y < TallEnough))
        {
            marks.ShowState(Vec2.Zero, false, rectt);
            return;
        }
        Log.Info("Winner");
        GameManager.Instance.BlockUI();
        marks.ShowState(Vec2.Zero, true, rectt, 0, () =>
        {
            EvenNextLv();
            GameManager.Instance.Win();
        });
    }

    public void CheckLose(Node rectt) => Verdicts.Wrong(rectt);

    public void EventReloadLv() => Lamp.Get<PrForLamp>()?.EventWhenReload();

    public void EvenNextLv() => Lamp.Get<PrForLamp>()?.EventWhenNext();

    // A delayed call outlives the node it is filed under, so the level cancels its own when it goes.
    Tween? borrowing;

    protected override void OnBegin() => borrowing = TweenControl.GetInstance().DelayCall(Node, BorrowAfter, Borrow);

    // The level may go by a way that fires neither event: a skip, the level list, the home screen.
    protected override void OnDestroy()
    {
        borrowing?.Kill();
        if (Singleton<ConstMain>.Current?.lampShop is { IsAlive: true } lamp) lamp.Get<PrForLamp>()?.GiveBack();
    }

    void Borrow()
    {
        var lamp = Lamp;
        if (!Node.IsAlive || !lamp.IsAlive || lamp.Get<PrForLamp>() is not null) return;

        lamp.Add(new MoveObjectt { isCanMove = true });
        lamp.Add(new PrForLamp());
        TweenControl.GetInstance().DelayCall(lamp, SettleSeconds, () =>
        {
            if (lamp.Get<PrForLamp>() is null) return;
            lamp.SetParent(ConstMain.instance.UI);
            lamp.SiblingIndex = UiIndex;
        });
        GO = lamp.AddChild("OK", size: Vec2.All(TouchSide));
        GO.Scale = Vec2.All(TouchScale);
        GO.Add(new HitArea());
        lamp.Add(new BoxCollider { Size = sizeBox, Offset = posBox });
        lamp.Add(new ZoomLampShop { zoomSpeed = zoomSpeed });
        if (lamp.Get<AnimImage>() is { } blink) blink.Enabled = false;
        var image = lamp.Require<Sprite>();
        image.Art = lamp_zoom;
        image.SetNativeSize();
        lamp.Scale = Vec2.All(BorrowedScale);
    }
}
