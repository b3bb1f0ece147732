namespace Level164;

/// <summary>
/// A chair pulled out from under a man, who leans back the further it goes. It is measured at each drag event and again
/// whenever it has moved since, so that a quick pull that stops dead counts as far as the chair went.
/// </summary>
sealed class Chair : Component, IDragHandler
{
    /// <summary>Leaves the level time to lay itself out.</summary>
    const float SetUpDelay = 0.2f;

    /// <summary>In canvas units.</summary>
    const float WinDistance = 200;

    /// <summary>Degrees of lean for each unit the chair has gone: 45 at the win.</summary>
    const float LeanPerUnit = 0.225f;

    public Vec2 startPos;
    public Node rectt = null!;
    public bool isWin;
    public required Node man;

    bool isSetUp;
    Vec2 measuredAt;

    public void OnDrag(Pointer finger) => Measure();

    protected override void OnCreate() => rectt = Node;

    protected override void OnBegin() =>
        TweenControl.GetInstance().DelayCall(Node, SetUpDelay, () => (startPos, isSetUp) = (rectt.AnchoredPosition, true));

    // The follow may end in a step without a drag event.
    protected override void OnLateUpdate()
    {
        if (rectt.AnchoredPosition != measuredAt) Measure();
    }

    void Measure()
    {
        if (isWin || !isSetUp) return;
        measuredAt = rectt.AnchoredPosition;
        var d = Vec2.Distance(startPos, rectt.AnchoredPosition);
        if (d >= WinDistance)
        {
            isWin = true;
            Node.Get<MoveObjectt>()?.Remove();
            d = WinDistance;
            Log.Info("Winner");
            Verdicts.Win(pause: 0);
        }
        man.Angle = 360 - LeanPerUnit * d;
        Log.Info($"Dis : {d}");
        Log.Info($"Rotate : {man.Angle}");
    }
}
