namespace Trickbox.Engine;

/// <summary>One picture of a composed art. <paramref name="At"/> is its centre, from the centre of the whole, y up.</summary>
public readonly record struct ArtLayer(Art Art, Vec2 At = default, float Scale = 1, bool Mirror = false, float Angle = 0);
