/*
 * Controls turns Left into a finger, while pressing Right toggles a pinned one.
 */
namespace Trickbox.Engine;

public enum MouseButton
{
    Left,
    Right,
}
