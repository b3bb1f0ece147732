namespace Level98;

/// <summary>A piece that rises into view at the start, and stops where it is as soon as it is touched.</summary>
sealed class MoveUp : Component, IPressHandler, IDragHandler
{
    const float RiseSeconds = 1, RiseDelay = 0.3f;

    /// <summary>World units.</summary>
    public float _moveUpAmount = 1;

    public bool isDragged;

    MObject Drag => Node.Require<MObject>();

    protected override void OnBegin() =>
        TweenControl.GetInstance().Move(Node, Node.Position + (0, _moveUpAmount), RiseSeconds, delay: RiseDelay);

    public void OnPointerDown(Pointer finger)
    {
        TweenControl.GetInstance().KillTweener(Node);
        Drag.Enabled = true;
    }

    public void OnBeginDrag(Pointer finger)
    {
        if (isDragged) return;
        isDragged = true;
        Node.SetParent(Node.Parent!.Parent!);
        Node.SiblingIndex = Node.Parent!.Children.Count - 1;
    }
}
