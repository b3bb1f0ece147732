namespace Level127;

/// <summary>
/// A picture too wide for its frame. Two fingers shrink it; let go at its smallest, when it all fits, and the hidden baby
/// shows.
/// </summary>
sealed class ScaleBaby : Component, IPressHandler
{
    const float SetUpDelay = 0.5f, SnapTime = 0.2f;

    /// <summary>How much wider than its frame the picture is, and how much narrower at its smallest.</summary>
    const float Overhang = 530, Margin = 20;

    /// <summary>This close above the smallest scale counts as there.</summary>
    const float SmallEnough = 0.1f;

    public float zoomSpeed = 8;
    public required float maxScale;
    public required float minScale;
    public bool pointerDown;
    public required Sprite baby1Img;
    public required Art baby1Spr;
    public bool isWin;

    public void OnPointerDown(Pointer finger) => pointerDown = true;

    public void OnPointerUp(Pointer finger)
    {
        pointerDown = false;
        if (isWin || Node.Scale.X > minScale + SmallEnough) return;
        isWin = true;
        Log.Info("Winer");
        GameManager.Instance.BlockUI();
        TweenControl.GetInstance().Scale(Node, Vec2.All(minScale), SnapTime, () =>
        {
            baby1Img.ShowAtNativeSize(baby1Spr);
            Verdicts.Tick(pause: 0);
        });
    }

    protected override void OnBegin() => TweenControl.GetInstance().DelayCall(Node, SetUpDelay, () =>
    {
        var width = Node.Parent!.Size.X;
        Node.Size = (width + Overhang, Node.Size.Y);
        minScale = (width - Margin) / (width + Overhang);
    });

    protected override void OnUpdate()
    {
        if (pointerDown && Input.Touches.Count > 1) Pinch.Zoom(Node, zoomSpeed, minScale, maxScale);
    }
}
