namespace Level23;

/// <summary>Is thrown once, and lands in the hoop only if that is at its largest. Catching it in the air wins too.</summary>
sealed class Ball : Component, IPressHandler, IClickHandler
{
    /// <summary>Between the hoop's back and its front.</summary>
    const int InsideTheHoop = 1;

    public required Node winTarget, loseTarget, ro;
    public bool hasFired;

    ZoomImage Zoom => ro.Require<ZoomImage>();
    LevelEndedDisplay Ending => Node.Require<LevelEndedDisplay>();

    public void Fire()
    {
        if (hasFired) return;
        hasFired = true;
        Node.SetParent(ro);
        Node.SiblingIndex = InsideTheHoop;
        Zoom.StopScaling();

        if (Zoom.IsScaleMax()) Fly(winTarget, height: 2.5f, seconds: 1.5f).Then(() => Ending.Win(parent: null));
        else Fly(loseTarget, height: 1.5f, seconds: 1.25f).Then(() => Ending.LoseAndReload(Node));
    }

    public void StopMoving() => Tweens.Kill(Node);

    /// <summary>Keeps the press from the hoop, whose child the ball is in flight.</summary>
    public void OnPointerDown(Pointer finger) { }

    public void OnClick(Pointer finger)
    {
        if (!hasFired) return;
        StopMoving();
        Ending.Win(parent: null);
    }

    protected override void OnUpdate()
    {
        if (Zoom.IsScaleMax()) Zoom.StopScaling();
    }

    Tween Fly(Node target, float height, float seconds) => Node.JumpTo(target.Position, height, 1, seconds).Eased(Ease.InOutSine);
}
