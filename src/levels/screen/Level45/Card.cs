/*
 * A click asks GamePlay whether fewer than two cards are up, then shows the face and reports the
 * card, which GamePlay may later turn down again.
 */
namespace Level45;

/// <summary>A card that a click turns face up.</summary>
sealed class Card : Component, IClickHandler
{
    public required Node cardImage;
    public required Art cardSprite;
    public required GamePlay gamePlay;

    /// <summary>The same for both cards of a pair.</summary>
    public required int Id { get; init; }

    public bool IsFlipped { get; private set; }

    public void OnClick(Pointer finger)
    {
        if (gamePlay.CanFlipNow()) FlipUp();
    }

    public void FlipUp()
    {
        // Reported twice, a card would be compared with itself and taken away as a pair.
        if (IsFlipped) return;
        cardImage.Active = IsFlipped = true;
        gamePlay.FlipCard(this);
    }

    public void FlipDown() => cardImage.Active = IsFlipped = false;

    public void SetXLocalScale(float x) => Node.Scale = Node.Scale with { X = x };

    protected override void OnBegin()
    {
        if (cardImage.Get<Sprite>() is not { } face) return;
        face.Art = cardSprite;
        face.SetNativeSize();
    }
}
