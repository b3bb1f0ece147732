namespace Level15;

/// <summary>Falls towards the sky, once, when the phone is upside down.</summary>
sealed class Ball : Component
{
    public required Vec2 startPos, endPos;

    bool _isCanRotate = true;

    protected override void OnUpdate()
    {
        if (!_isCanRotate || !Phone.Is(EnumAccention.TurnedFaceDown)) return;

        _isCanRotate = false;
        Node.AnchoredPosition = startPos;
        Node.MoveLocalTo(endPos, 1);
    }
}
