namespace Trickbox.Engine;

// Every enabled component of the node that was hit hears an event. When none has the interface, the event goes to the
// nearest ancestor with one. A release is heard in the order up, click, drop, end-drag.

/// <summary>Any of the interfaces below. Graphics in a subtree with one stop the pointer.</summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(Pointer finger) { }

    /// <summary>Goes to the pressed node, wherever the finger lifts.</summary>
    void OnPointerUp(Pointer finger) { }
}

public interface IClickHandler : IPointerHandler
{
    /// <summary>The finger lifted over the node it pressed, even after dragging it.</summary>
    void OnClick(Pointer finger);
}

public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(Pointer finger) { }

    /// <summary>At most once a step, and only after movement.</summary>
    void OnDrag(Pointer finger) { }

    void OnEndDrag(Pointer finger) { }
}

public interface IDropHandler : IPointerHandler
{
    /// <summary><see cref="Pointer.Dragged"/> was let go over this node.</summary>
    void OnDrop(Pointer finger);
}

/// <summary>A finger that is down comes onto or leaves the node. A hovering mouse is not a finger.</summary>
public interface IEnterHandler : IPointerHandler
{
    void OnPointerEnter(Pointer finger) { }

    void OnPointerExit(Pointer finger) { }
}

/// <summary>For looks only: the mouse cursor comes onto or leaves the node.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnHover(bool isOver);
}

/// <summary>Takes the wheel, which elsewhere pinches.</summary>
public interface IScrollHandler : IPointerHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnScroll(float notches);
}

/// <summary>Keeps the pointer off those parts of its subtree that are not on show.</summary>
public interface IHitFilter
{
    bool Admits(Vec2 worldPoint);
}
