namespace Trickbox.Engine;

/// <summary>An invisible rectangle for the pointer to hit.</summary>
public sealed class HitArea : Graphic;
