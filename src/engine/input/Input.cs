using System.Numerics;

namespace Trickbox.Engine;

/// <summary>The phone as scripts see it in this step: raw touches, the accelerometer and keys.</summary>
public static class Input
{
    static Controls Controls => World.Current.Controls;

    /// <summary>The fingers in the order they landed, without those that a swallowing node took.</summary>
    public static IReadOnlyList<Touch> Touches => Controls.Screen.Touches;

    /// <summary>A finger is down anywhere, on the interface too.</summary>
    public static bool IsPressing => Controls.Screen.IsPressed;

    public static Touch? FirstTouch => Touches.Count > 0 ? Touches[0] : null;

    /// <summary>The first touch, or else where the mouse or the last finger was, in screen pixels.</summary>
    public static Vec2 PointerPosition => FirstTouch?.Position ?? Controls.Cursor;

    public static Vec2 PointerWorld => Camera.Main.ScreenToWorld(PointerPosition);

    /// <summary>Off: a second finger is ignored, so a pin is the one finger, and there is no pinch.</summary>
    public static bool MultiTouch { get => Controls.Screen.MultiTouch; set => Controls.Screen.MultiTouch = value; }

    /// <summary>In g: x to the right, y up the screen, z out of it. Upright and at rest is (0, -1, 0).</summary>
    public static Vector3 Acceleration => Controls.Keyboard.Acceleration;

    /// <summary>Whoever takes all keys while it is active: a text field, or a card that covers the game.</summary>
    public static IKeyboardFocus? Focus { get => Controls.Keyboard.Focus; set => Controls.Keyboard.Focus = value; }

    public static bool BackPressed => WasPressed(Key.Escape);

    /// <summary>The first finger that landed on a subtree: how a window reads the touches that it swallows.</summary>
    public static Touch? FirstTouchOn(Node area) => Controls.Screen.FirstTouchOn(area);

    public static bool IsHeld(Key key) => Controls.Keyboard.IsHeld(key);
    public static bool WasPressed(Key key) => Controls.Keyboard.WasPressed(key);

    /// <summary>Uses up this step's press of a key, so that only one of several listeners acts on it.</summary>
    public static bool TakePress(Key key) => Controls.Keyboard.TakePress(key);

    /// <summary>Takes away the pinned finger and a pinch, as at a load.</summary>
    public static void LiftPins() => Controls.LiftPins();
}
