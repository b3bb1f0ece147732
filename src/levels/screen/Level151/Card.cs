namespace Level151;

/// <summary>A card of the grid. Its first child is its face, which shows while it is turned up.</summary>
sealed class Card : Component, IPressHandler, IClickHandler
{
    public required Cards cards;
    public int id;

    public Sprite Face => Node.Children[0].Require<Sprite>();

    public void OnPointerDown(Pointer finger) { }

    public void OnClick(Pointer finger) => cards.ClickCard(finger, this);

    /// <summary>Face up: it takes no taps until it is turned back.</summary>
    public void Show()
    {
        Node.Require<Panel>().Hit = HitMode.Never;
        Face.Enabled = true;
    }

    public void Hide()
    {
        Node.Require<Panel>().Hit = HitMode.WhenHandled;
        Face.Enabled = false;
    }
}
