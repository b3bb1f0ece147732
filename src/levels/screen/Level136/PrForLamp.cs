namespace Level136;

/// <summary>
/// Marks the header's hint lamp as borrowed by the level, and remembers all it takes to give it back whole: where it sat,
/// how it looked and how big it was.
/// </summary>
sealed class PrForLamp : Component
{
    const float SettleSeconds = 0.2f;

    /// <summary>It is lit, and so makes ice creams grow.</summary>
    public bool isCanTrigger;

    /// <summary>Its home in the header.</summary>
    public Node prTrans = null!;

    public Sprite img = null!;
    public Vec2 startPos;

    Vec2 homeLocal, homeScale, homeSize;
    int homeIndex;
    Art? homeArt;

    public void SetPr(bool isNew)
    {
        if (isNew) Node.SetParent(ConstMain.instance.UI);
    }

    public void EventWhenReload() => GiveBack();

    public void EventWhenNext() => GiveBack();

    /// <summary>
    /// Puts the lamp back in the header as it was, with its animation, and drops every pending call on it, whatever the
    /// level was doing with it.
    /// </summary>
    public void GiveBack()
    {
        var lamp = Node;
        if (!lamp.IsAlive) return;

        Tweens.Kill(lamp);
        TweenControl.GetInstance().KillAllTweenTrans(lamp);
        lamp.Get<MoveObjectt>()?.Remove();
        lamp.Get<Collider>()?.Remove();
        lamp.Get<ZoomLampShop>()?.Remove();
        lamp.DestroyChildren();
        if (prTrans.IsAlive) lamp.SetParent(prTrans, keepWorldPose: false);
        lamp.SiblingIndex = homeIndex;
        (lamp.LocalPosition, lamp.Scale, lamp.Size) = (homeLocal, homeScale, homeSize);
        if (homeArt is { } art) img.Art = art;
        img.Color = Color.White;
        if (lamp.Get<AnimImage>() is { } blink) blink.Enabled = true;
        Remove();
    }

    protected override void OnAttach()
    {
        prTrans = Node.Parent!;
        img = Node.Require<Sprite>();
        (homeLocal, homeScale, homeSize, homeIndex, homeArt) =
            (Node.LocalPosition, Node.Scale, Node.Size, Node.SiblingIndex, img.Art);
    }

    protected override void OnBegin() =>
        TweenControl.GetInstance().DelayCall(Node, SettleSeconds, () => startPos = Node.Position);
}
