namespace Level43;

/// <summary>Sheds its ring when it has been rubbed enough in one press.</summary>
sealed class Monster : Component, IPressHandler
{
    const float RingGap = 60, SlideTime = 0.8f;

    public required Node vong;

    /// <summary>The rubbing needed: screen pixels, each weighted by the length of its frame.</summary>
    public required float dis;

    bool isPointerDown;

    /// <summary>The ring has come off.</summary>
    bool isDrag;

    float distance;

    public void OnPointerDown(Pointer finger)
    {
        if (LevelCommon.levelCommon.isWin) Node.Require<MoveTrigger>().isCanMove = false;
        isPointerDown = true;
    }

    public void OnPointerUp(Pointer finger)
    {
        isPointerDown = false;
        if (!isDrag) distance = 0;
    }

    protected override void OnUpdate()
    {
        if (!isPointerDown || isDrag || Input.FirstTouch is not { } touch) return;
        distance += touch.Delta.Length * Time.Delta;
        if (distance <= dis) return;

        isDrag = true;
        vong.Show();
        vong.Position = Node.Position;
        TweenControl.GetInstance().MoveLocal(vong, Node.LocalPosition - (Node.Size.X / 2 + RingGap, 0), SlideTime);
    }
}
