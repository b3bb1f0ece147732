namespace Level62;

/// <summary>A face on the board. A tap picks it; a drag only moves it, if it moves at all.</summary>
sealed class Face : Component, IPressHandler, IDragHandler
{
    /// <summary>A finger that wanders this far, in world units, was dragging and not tapping.</summary>
    const float DragDistance = 0.3f;

    public bool isLaugh = true;
    public required GamePlay gameLv62;
    public bool _isCanPick = true, _isDrag;
    public Vec2 startPos;

    /// <summary>The drag mark is cleared at the press, since the release comes before the tap it belongs to.</summary>
    public void OnPointerDown(Pointer finger)
    {
        startPos = finger.WorldPosition;
        _isDrag = false;
    }

    public void OnDrag(Pointer finger)
    {
        if (Vec2.Distance(finger.WorldPosition, startPos) > DragDistance) _isDrag = true;
    }

    public void PickFace()
    {
        if (_isCanPick && !_isDrag)
        {
            if (isLaugh)
            {
                _isCanPick = false;
                Node.Children[0].Show();
                gameLv62.CheckWin(Node);
            }
            else Verdicts.Wrong(Node);
        }
        _isDrag = false;
    }
}
