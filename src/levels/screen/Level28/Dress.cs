namespace Level28;

/// <summary>The loot. Once the thief has let go, pulling it far enough from its parent's origin wins.</summary>
sealed class Dress : Component, IPressHandler, IDragHandler
{
    const float OutOfReach = 70;

    public bool isCanDrag;
    public required Art thiefSad;
    public required Sprite thief;

    /// <summary>Where it ends up; a sibling.</summary>
    public required Node point;

    Vec2 startPos;
    bool isDraged;

    public void OnDrag(Pointer finger)
    {
        var (x, y) = Node.LocalPosition;
        if (!isCanDrag || isDraged || MathF.Max(MathF.Abs(x), MathF.Abs(y)) < OutOfReach) return;

        Log.Info("Winner");
        GameManager.Instance.BlockUI();
        Node.Require<MoveTrigger>().isCanMove = false;
        isDraged = true;
        TweenControl.GetInstance().MoveLocal(Node, point.LocalPosition, 0.8f, Win);
    }

    public void OnPointerUp(Pointer finger)
    {
        if (!isDraged) TweenControl.GetInstance().MoveLocal(Node, startPos, 0.5f);
    }

    protected override void OnBegin() => startPos = Node.LocalPosition;

    void Win()
    {
        thief.ShowAtNativeSize(thiefSad);
        Verdicts.Tick();
    }
}
