namespace Core;

/// <summary>Lets presses pass through the transparent parts of its sprite.</summary>
public sealed class ImageAlphaHit : Component
{
    public float threshold = 1;

    protected override void OnBegin() => Node.Require<Sprite>().AlphaHitThreshold = threshold;
}
