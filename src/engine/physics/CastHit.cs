namespace Trickbox.Engine;

/// <summary>What a cast met, and how far it had travelled.</summary>
public readonly record struct CastHit(Collider Collider, float Distance);
