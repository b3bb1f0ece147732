namespace Level155;

/// <summary>
/// The ghost sitting on a card. While it sits there the card counts as a ghost; drawn far enough away, the card counts as
/// what is printed on it. A tap without a drag picks the card under it.
/// </summary>
sealed class MaskGhost : Component, IPressHandler, IClickHandler, IDragHandler
{
    const float SetUpDelay = 0.2f;

    /// <summary>How far from its seat the ghost must be for the card to show through.</summary>
    const float AwayDistance = 50;

    public const int GhostId = 7, UncoveredId = 10;

    public Vec2 startPos;
    public required Card card;
    public bool isDrag;

    Vec2 grip;

    public void OnPointerDown(Pointer finger) => grip = finger.WorldPosition - Node.Position;

    /// <summary>
    /// The ghost trails the finger, so it is judged where the finger is taking it: one quick jump away counts as much as a
    /// slow walk.
    /// </summary>
    public void OnDrag(Pointer finger)
    {
        isDrag = true;
        var heading = Node.Parent?.ToLocal(finger.WorldPosition - grip) ?? finger.WorldPosition - grip;
        card.id = Vec2.Distance(heading, startPos) > AwayDistance ? UncoveredId : GhostId;
    }

    public void OnClick(Pointer finger)
    {
        if (!isDrag) card.ghosts.ClickCard(card);
        isDrag = false;
    }

    protected override void OnBegin() =>
        TweenControl.GetInstance().DelayCall(Node, SetUpDelay, () => startPos = Node.LocalPosition);
}
