namespace Trickbox.Levels;

/// <summary>The way that a swipe must go.</summary>
public enum CheckDirectionSwipe
{
    TOP,
    BOTTOM,
    RIGHT,
    LEFT,
}
