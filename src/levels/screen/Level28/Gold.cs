namespace Level28;

/// <summary>The bribe. Dropped on the thief, it frees the <see cref="Dress"/>; dropped anywhere else, it goes back.</summary>
sealed class Gold : Component, IPressHandler
{
    const float GlideTime = 0.5f;

    public required Node pointGold;
    public required Dress dress;
    public required Sprite thief;

    /// <summary>The thief without the gold before his eyes, and with it.</summary>
    public required Art slave, fake;

    Vec2 _sizeOriginGold, _startPos;
    bool _isTrigger;

    /// <summary>For both the start and the end of a contact with the thief.</summary>
    public void SetUpWhenTrigger()
    {
        thief.ShowAtNativeSize(_isTrigger ? slave : fake);
        _isTrigger = !_isTrigger;
    }

    public void OnPointerDown(Pointer finger) => Node.Require<Sprite>().SetNativeSize();

    public void OnPointerUp(Pointer finger)
    {
        if (_isTrigger)
        {
            Node.Require<MoveTrigger>().isCanMove = false;
            TweenControl.GetInstance().Move(Node, pointGold.Position, GlideTime, FreeTheDress);
            return;
        }
        Node.Size = _sizeOriginGold;
        Verdicts.Wrong();
        TweenControl.GetInstance().MoveLocal(Node, _startPos, GlideTime);
    }

    protected override void OnBegin() => (_sizeOriginGold, _startPos) = (Node.Size, Node.LocalPosition);

    void FreeTheDress()
    {
        dress.Node.Require<MoveTrigger>().Enabled = true;
        dress.isCanDrag = true;
        Remove();
    }
}
