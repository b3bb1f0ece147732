using OrlaMedia.Level6;

namespace Trickbox.Levels;

/// <summary>The look of a <see cref="SpriteButton"/> in a choice between two.</summary>
static class ChoiceCards
{
    /// <summary>At rest and pressed.</summary>
    public static Art[] Looks => [Art.Get("things/choice-card"), Art.Get("things/choice-card", "pressed")];

    /// <summary>A card with a picture over a word, and named after the word.</summary>
    public static Sprite ChoiceCard(this Stage stage, string word, Drawing picture, Vec2 at, Action onPressed)
    {
        var card = stage.Image(Looks[0], at, name: word).Trigger(share: 1).With(new SpriteButton { response = onPressed });
        stage.In(card).Image(picture, (0, 24), 92 / stage.Art(picture).Size.Y);
        stage.In(card).Text(word, (0, -46), 30, name: "(word)");
        return card.Require<Sprite>();
    }
}
