namespace OrlaMedia.Level60;

/// <summary>One heart of the row.</summary>
sealed class ItemHeart : Component
{
    /// <summary>Tapped, or missed.</summary>
    public bool isTap;

    public Sprite spriteRenderer = null!;

    public void Tap(Color color)
    {
        isTap = true;
        spriteRenderer.Color = color;
    }

    protected override void OnCreate() => spriteRenderer = Node.Require<Sprite>();
}
