namespace Trickbox.Game;

/// <summary>How a pager makes its current page stand out.</summary>
public sealed record ScaleItemDictionary(bool enabled = false, float scaleNormal = 1, float scaleTo = 1.2f, float time = 0.3f);
