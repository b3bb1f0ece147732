namespace Level135;

/// <summary>A lamp drawn twice: itself unlit, and its first child lit.</summary>
sealed class Lamp : Component
{
    Sprite img = null!;
    Sprite imgChild = null!;

    public void TurnOn() => Show(lit: true);

    public void TurnOff() => Show(lit: false);

    void Show(bool lit) => (img.Enabled, imgChild.Enabled) = (!lit, lit);

    protected override void OnBegin() => (img, imgChild) = (Node.Require<Sprite>(), Node.Children[0].Require<Sprite>());
}
