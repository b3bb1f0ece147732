namespace Trickbox.Engine;

/// <summary>Hands a node's presses to callbacks, for templates.</summary>
public sealed class PressEvents : Component, IPressHandler
{
    public Action? Down { get; set; }
    public Action? Up { get; set; }

    public void OnPointerDown(Pointer finger) => Down?.Invoke();
    public void OnPointerUp(Pointer finger) => Up?.Invoke();
}

/// <summary>Hands a node's clicks to a callback, for templates.</summary>
public sealed class ClickEvents(Action clicked) : Component, IClickHandler
{
    public void OnClick(Pointer finger) => clicked();
}

/// <summary>Hands a node's drags to callbacks, for templates.</summary>
public sealed class DragEvents : Component, IDragHandler
{
    public Action<Pointer>? Began { get; set; }
    public Action<Pointer>? Moved { get; set; }
    public Action<Pointer>? Ended { get; set; }

    public void OnBeginDrag(Pointer finger) => Began?.Invoke(finger);
    public void OnDrag(Pointer finger) => Moved?.Invoke(finger);
    public void OnEndDrag(Pointer finger) => Ended?.Invoke(finger);
}
