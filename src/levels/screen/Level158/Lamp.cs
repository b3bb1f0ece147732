namespace Level158;

/// <summary>
/// The dark room's empty lamp stand. The level borrows the real lamp from the header and makes it draggable; dropped here,
/// it lights the room. However the level ends, the lamp goes back to the header as it was.
/// </summary>
sealed class Lamp : Component, ITriggerHandler
{
    const float SetUpDelay = 0.2f, FadeTime = 1.5f, WinAfter = 1.5f;
    const int SiblingInInterface = 5;

    public Node lamp = null!;
    public Node ui = null!;
    public Node? lampPrOri;
    public Vec2 startPos;
    public required Node lightLamp;
    public required Node boy, girld, man;

    Node? cover;
    bool borrowed;

    public void OnTriggerEnter(Collider other)
    {
        Node.Get<Collider>()?.Remove();
        other.Node.Get<MoveObjectt>()?.Remove();
        Log.Info("Winner");
        GameManager.Instance.BlockUI();

        lamp.Hide();
        lightLamp.Show();
        foreach (var person in new[] { boy, girld, man }) person.FadeTo(0, FadeTime);
        TweenControl.GetInstance().DelayCall(Node, WinAfter, () =>
            LevelCommon.levelCommon.ShowState(Vec2.Zero, true, null, 0, () =>
            {
                ReloadLamp();
                lightLamp.Hide();
                GameManager.Instance.Win();
            }));
    }

    /// <summary>Gives the lamp back to the header, in its place and no longer draggable. Does nothing once it is back.</summary>
    public void ReloadLamp()
    {
        if (!borrowed) return;
        borrowed = false;
        if (!lamp.IsAlive || lampPrOri is not { IsAlive: true } home) return;

        lamp.Show();
        lamp.SetParent(home);
        lamp.SiblingIndex = 0;
        lamp.Position = startPos;
        cover?.Destroy();
        lamp.Get<MoveObjectt>()?.Remove();
        lamp.Get<Collider>()?.Remove();
    }

    public void SetupPrForLamp()
    {
        lamp.SetParent(ui);
        lamp.SiblingIndex = SiblingInInterface;
        borrowed = true;
    }

    public void SetBasicForLamp()
    {
        lamp.Add(new MoveObjectt());
        lamp.Add(new BoxCollider { Size = lamp.Size, IsTrigger = true });
        cover = lamp.AddChild("(cover)", Vec2.Zero, lamp.Size).With(new HitArea());
        cover.Scale = Vec2.One;
    }

    protected override void OnCreate()
    {
        ui = ConstMain.instance.UI;
        lamp = ConstMain.instance.lampShop;
        lampPrOri = lamp.Parent;
    }

    protected override void OnBegin() => TweenControl.GetInstance().DelayCall(Node, SetUpDelay, () =>
    {
        if (!lamp.IsAlive) return;
        startPos = lamp.Position;
        SetupPrForLamp();
        SetBasicForLamp();
    });

    // A reload, a skip or any other way out before the win leaves the lamp as the header had it.
    protected override void OnDestroy()
    {
        TweenControl.GetInstance().KillDelayCall(Node);
        ReloadLamp();
    }
}
