namespace Level13;

/// <summary>Lets taps through the transparent parts of its picture.</summary>
sealed class Tree : Component
{
    protected override void OnBegin() => Node.Require<Sprite>().AlphaHitThreshold = 0.5f;
}
