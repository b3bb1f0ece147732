namespace Level20;

/// <summary>Adds a dollar to the price of the bunch while it is tied to it.</summary>
sealed class Baloon : Component, IPressHandler, IDragHandler, IClickHandler
{
    const float ReturnTime = 0.1f;

    /// <summary>The parents of untied and of tied balloons.</summary>
    public required Node gamePlay, ballons;

    public required GamePlay game;
    public required Label text;

    /// <summary>Its own price tag, shown while it is untied.</summary>
    public required Node childMoney;

    /// <summary>Presses on fainter pixels go through, to the balloons behind.</summary>
    public float threshold;

    Vec2 _startPos;

    /// <summary>It is tied.</summary>
    bool _isTrigger;

    bool _isDrag;

    Sprite Image => Node.Require<Sprite>();

    /// <summary>Ties it if it is untied, and the other way round.</summary>
    public void SetUpWhenTrigger()
    {
        _isTrigger = !_isTrigger;
        Node.SetParent(_isTrigger ? ballons : gamePlay);
        if (!_isTrigger) Node.SiblingIndex = ballons.SiblingIndex;

        childMoney.Active = !_isTrigger;
        game.countBallon += _isTrigger ? 1 : -1;
        text.Text = $"${game.countBallon}";
    }

    public void OnDrag(Pointer finger) => _isDrag = true;

    public void OnPointerUp(Pointer finger)
    {
        if (!_isTrigger) return;
        Image.Hit = HitMode.Never;
        TweenControl.GetInstance().MoveLocal(Node, _startPos, ReturnTime, () => Image.Hit = HitMode.WhenHandled);
    }

    public void OnClick(Pointer finger)
    {
        if (_isTrigger && game.countBallon > 0 && !_isDrag) Verdicts.Wrong(ballons);
        _isDrag = false;
    }

    protected override void OnBegin() => (_startPos, Image.AlphaHitThreshold) = (Node.LocalPosition, threshold);
}
