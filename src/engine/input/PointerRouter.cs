namespace Trickbox.Engine;

/// <summary>Finds what a finger is on and tells its handlers.</summary>
public sealed class PointerRouter(World world)
{
    /// <summary>Pixels that a press may wander before it is a drag.</summary>
    const float DragThreshold = 5;

    Node? hovered;

    /// <summary>A finger is landing on that node, or on nothing; raised before its handlers hear of it.</summary>
    internal event Action<Node?>? Pressed;

    /// <summary>The node of the topmost graphic that would take a press at a screen point.</summary>
    public Node? HitAt(Vec2 screenPoint, Node? seeThrough = null)
    {
        var point = world.Camera.ScreenToWorld(screenPoint);
        var entries = world.DrawList.Entries;
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            var graphic = entries[i].Graphic;
            var node = graphic.Node;
            if (!TakesPresses(graphic) || node.IsWithin(seeThrough)) continue;
            if (graphic.Covers(node.ToLocal(point)) && IsOpenAt(node, point)) return node;
        }
        return null;
    }

    /// <summary>Whether a press at the middle of the node would land on it, or nothing would be in its way.</summary>
    public bool Reaches(Node node) =>
        node.ActiveInHierarchy && HitAtMiddleOf(node)?.IsWithin(node) != false;

    public Node? HitAtMiddleOf(Node node) => HitAt(world.Camera.WorldToScreen(node.WorldRect.Center));

    internal void Route(Pointer finger)
    {
        var hit = finger.Over = HitAt(finger.PinchCentre ?? finger.Position);
        if (finger.IsDown) Enter(finger, Nearest<IEnterHandler>(hit));

        if (finger.Phase == TouchPhase.Began) Press(finger, hit);
        else if (finger.Phase == TouchPhase.Moved) Drag(finger);
        else if (!finger.IsDown) Release(finger, hit);
    }

    internal void Hover(Vec2? cursor)
    {
        var now = cursor is { } point ? Nearest<IHoverHandler>(HitAt(point)) : null;
        if (now == hovered) return;

        // A node that was hidden under the cursor must not come back looking hovered.
        if (hovered.Exists()) foreach (var handler in hovered.Components.OfType<IHoverHandler>().ToList()) handler.OnHover(false);
        hovered = now;
        Tell<IHoverHandler, bool>(now, true, static (handler, isOver) => handler.OnHover(isOver));
    }

    /// <summary>False when nothing there scrolls.</summary>
    internal bool Scroll(Vec2 cursor, float notches)
    {
        var target = Nearest<IScrollHandler>(HitAt(cursor));
        Tell<IScrollHandler, float>(target, notches, static (handler, amount) => handler.OnScroll(amount));
        return target is not null;
    }

    void Press(Pointer finger, Node? hit)
    {
        Pressed?.Invoke(hit);
        finger.Pressed = Nearest<IPressHandler>(hit);
        finger.Clickable = finger.PinchCentre is null ? Nearest<IClickHandler>(hit) : null;
        finger.Dragged = Nearest<IDragHandler>(hit);
        Tell<IPressHandler, Pointer>(finger.Pressed, finger, static (handler, f) => handler.OnPointerDown(f));
    }

    static void Drag(Pointer finger)
    {
        if (finger.Dragged is not { } dragged) return;
        if (!finger.IsDragging)
        {
            if (Vec2.Distance(finger.Position, finger.PressPosition) < DragThreshold) return;
            finger.IsDragging = true;

            // When an ancestor takes the drag, as a list does from its tiles, the press is over and no click follows.
            if (finger.Clickable != dragged) finger.Clickable = null;
            if (finger.Pressed != dragged && finger.Pressed?.IsWithin(dragged) == true) EndPress(finger);
            Tell<IDragHandler, Pointer>(dragged, finger, static (handler, f) => handler.OnBeginDrag(f));
        }
        Tell<IDragHandler, Pointer>(dragged, finger, static (handler, f) => handler.OnDrag(f));
    }

    void Release(Pointer finger, Node? hit)
    {
        var lifted = finger.Phase == TouchPhase.Ended;
        var clicked = lifted && Nearest<IClickHandler>(hit) == finger.Clickable ? finger.Clickable : null;
        EndPress(finger);
        Tell<IClickHandler, Pointer>(clicked, finger, static (handler, f) => handler.OnClick(f));
        if (finger.IsDragging)
        {
            var below = lifted ? Nearest<IDropHandler>(HitAt(finger.Position, seeThrough: finger.Dragged)) : null;
            Tell<IDropHandler, Pointer>(below, finger, static (handler, f) => handler.OnDrop(f));
            Tell<IDragHandler, Pointer>(finger.Dragged, finger, static (handler, f) => handler.OnEndDrag(f));
        }
        Enter(finger, null);
    }

    static void EndPress(Pointer finger)
    {
        Tell<IPressHandler, Pointer>(finger.Pressed, finger, static (handler, f) => handler.OnPointerUp(f));
        finger.Pressed = null;
    }

    static void Enter(Pointer finger, Node? node)
    {
        if (node == finger.Entered) return;
        Tell<IEnterHandler, Pointer>(finger.Entered, finger, static (handler, f) => handler.OnPointerExit(f));
        finger.Entered = node;
        Tell<IEnterHandler, Pointer>(node, finger, static (handler, f) => handler.OnPointerEnter(f));
    }

    static bool TakesPresses(Graphic graphic) =>
        graphic.Hit == HitMode.Solid
        || (graphic.Hit == HitMode.WhenHandled && Nearest<IPointerHandler>(graphic.Node) is not null);

    static bool IsOpenAt(Node? node, Vec2 point)
    {
        for (; node is not null; node = node.Parent)
        {
            if (!node.Touchable) return false;
            foreach (var component in node.ComponentSpan)
            {
                if (component is IHitFilter filter && component.Enabled && !filter.Admits(point)) return false;
            }
        }
        return true;
    }

    static Node? Nearest<THandler>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component is THandler && component.IsActiveAndEnabled) return node;
            }
        }
        return null;
    }

    // All who listen when the event starts hear it, even if the first of them hides the node.
    static void Tell<THandler, TArgument>(Node? node, TArgument argument, Action<THandler, TArgument> call)
    {
        if (node is null) return;
        foreach (var handler in node.Components.Where(component => component.IsActiveAndEnabled).OfType<THandler>().ToList())
        {
            call(handler, argument);
        }
    }
}
