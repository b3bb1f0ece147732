namespace Level75;

/// <summary>
/// Grandma's scythe, much too small for the weeds. Spread with two fingers it grows, wider up to its own limit and taller up
/// to another; at full size in both it swings round on its own, and whatever it meets on the way is cut down.
/// </summary>
sealed class Scythe : Component, IPressHandler, ITriggerHandler
{
    const float SwingDelay = 0.5f, SwingSeconds = 0.9f, SwungTo = -148, CutFadeSeconds = 0.7f;

    public float zoomSpeed = 10;
    public Vec2 maxScale = (2, 3);
    public float minScale = 1;
    public bool pointerDown;
    public required Node point;
    public required Node bone;
    public required Node blue;
    bool _isWin;

    static TweenControl Tweener => TweenControl.GetInstance();

    public void OnPointerDown(Pointer finger) => pointerDown = true;

    public void OnPointerUp(Pointer finger) => pointerDown = false;

    public void OnTriggerEnter(Collider other)
    {
        var cut = other.Node;
        cut.Get<BoxCollider>()?.Remove();
        if (cut.Get<Sprite>() is { } picture) Tweener.FadeAnfa(picture, 0, CutFadeSeconds);
    }

    protected override void OnUpdate()
    {
        if (pointerDown && Pinch.Growth(zoomSpeed) is { } growth) Node.Scale += Vec2.All(growth);
        ClampAndCheck();
    }

    // Every frame, pinched or not: the upper limits, the win, then the lower limit.
    void ClampAndCheck()
    {
        var (x, y) = Node.Scale;
        Node.Scale = (MathF.Min(x, maxScale.X), MathF.Min(y, maxScale.Y));
        if (Node.Scale.X >= maxScale.X && Node.Scale.Y >= maxScale.Y && !_isWin) CheckWin();
        Node.Scale = Vec2.Max(Node.Scale, Vec2.All(minScale));
    }

    void CheckWin()
    {
        GameManager.Instance.BlockUI();
        pointerDown = false;
        _isWin = true;
        Node.AnchoredPosition = point.AnchoredPosition;
        Log.Info("Winer");
        Tweener.DelayCall(Node, SwingDelay, () => Tweener.LocalRotateFast(bone, SwungTo, SwingSeconds, () =>
            LevelCommon.levelCommon.ShowState(Vec2.Zero, true, callBack: () =>
            {
                blue.Hide();
                GameManager.Instance.Win();
            })));
    }
}
