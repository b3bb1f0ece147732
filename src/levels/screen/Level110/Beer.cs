namespace Level110;

/// <summary>The barrel: it turns for ever, and a pinch on it makes it bigger, which slows the next arrow down.</summary>
sealed class Beer : Component, IPressHandler
{
    const float HalfTurn = 180, HalfTurnSeconds = 2;

    /// <summary>Flight times of an arrow, in seconds, at a small barrel and at a big one.</summary>
    const float FastTime = 0.2f, SlowTime = 0.6f;

    public float zoomSpeed = 8;
    public required float maxScale;
    public required float minScale;
    public bool pointerDown;
    public required GamePlay game;

    public void OnPointerDown(Pointer finger) => pointerDown = true;

    public void OnPointerUp(Pointer finger) => pointerDown = false;

    protected override void OnCreate() => TweenControl.GetInstance().LocalRotateLoop(Node, HalfTurn, HalfTurnSeconds);

    protected override void OnUpdate()
    {
        if (!pointerDown || Pinch.Growth(zoomSpeed) is null) return;
        Pinch.Zoom(Node, zoomSpeed, minScale, maxScale);
        game.time = Node.Scale.X > (maxScale + minScale) / 2 ? SlowTime : FastTime;
    }
}
