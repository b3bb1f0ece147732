namespace Level79;

/// <summary>A wrong thing: let go anywhere, it earns a cross and slides home, untouchable on the way.</summary>
sealed class Others : Component, IPressHandler
{
    const float ReturnTime = 0.5f;

    public Vec2 startPos;

    // The press is only taken so that the release comes here.
    public void OnPointerDown(Pointer finger) { }

    public void OnPointerUp(Pointer finger)
    {
        SetTouchable(false);
        Verdicts.WrongAt(finger.WorldPosition);
        TweenControl.GetInstance().MoveLocal(Node, startPos, ReturnTime, () => SetTouchable(true));
    }

    // At the first frame, after the deal has given it its place.
    protected override void OnBegin() => startPos = Node.LocalPosition;

    void SetTouchable(bool touchable)
    {
        var hit = touchable ? HitMode.WhenHandled : HitMode.Never;
        Node.Require<Graphic>().Hit = hit;
        if (Node.Children is [var first, ..] && first.Get<Graphic>() is { } picture) picture.Hit = hit;
    }
}
