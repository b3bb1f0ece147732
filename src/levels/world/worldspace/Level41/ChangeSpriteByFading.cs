namespace OrlaMedia.Level41;

/// <summary>Fades a picture down, swaps it for another and fades it up again.</summary>
sealed class ChangeSpriteByFading : Component
{
    public required Art newSprite;
    public float fadeDuration = 0.3f;
    public float fadeOutValue;

    public void ChangeSprite(Action? onCompleted)
    {
        var sprite = Node.Require<Sprite>();
        var tweens = TweenControl.GetInstance();
        tweens.FadeAnfa(sprite, fadeOutValue, fadeDuration, () =>
        {
            sprite.Art = newSprite;
            tweens.FadeAnfa(sprite, 1, fadeDuration, onCompleted);
        });
    }
}
