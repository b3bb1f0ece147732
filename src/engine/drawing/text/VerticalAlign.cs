namespace Trickbox.Engine;

/// <summary>Where a block of text sits between the top and the bottom of its rectangle.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
