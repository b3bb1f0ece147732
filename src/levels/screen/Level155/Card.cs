namespace Level155;

/// <summary>One card on the table. What it counts as is its <see cref="id"/>, which its mask may change.</summary>
sealed class Card : Component, IPressHandler, IClickHandler
{
    public Sprite img = null!;
    public required int id;
    public required Ghosts ghosts;

    public void OnPointerDown(Pointer finger) { }

    public void OnClick(Pointer finger) => ghosts.ClickCard(this);

    protected override void OnCreate() => img = Node.Require<Sprite>();
}
