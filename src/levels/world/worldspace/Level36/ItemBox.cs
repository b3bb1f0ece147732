using OrlaMedia.Level6;

namespace OrlaMedia.Level36;

/// <summary>A picture on the board; the two pictures of a pair share an id.</summary>
sealed class ItemBox : Component
{
    public required int id;
    public required GamePlay gamePlay;

    /// <summary>Never read: a matched picture loses its button instead.</summary>
    public bool isMatch;

    protected override void OnBegin() => Node.Require<SpriteButton>().response = ClickButton;

    public void ClickButton() => gamePlay.ClickButton(Node.Require<SpriteButton>());
}
