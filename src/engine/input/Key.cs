namespace Trickbox.Engine;

/// <summary>The keys that the game tells apart.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    Space,
    Escape,
    Enter,
    Backspace,
    A,
    D,
    S,
    W,
    Digit0,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,

    /// <summary>Any other key; it only counts as "a key was pressed".</summary>
    Other,
}
