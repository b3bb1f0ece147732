namespace Trickbox.Game;

/// <summary>
/// Lets the pointer drag a screen-space element: freely or along one axis, inside an area if asked, and back home on release
/// if asked. Positions are the element's local ones. An element that is a kinematic body is moved through the solver, so that
/// what lies in it rides along and what it meets is pushed rather than passed through.
/// </summary>
public sealed class MObject : Component, IPressHandler, IDragHandler
{
    const float ReturnSeconds = 1;

    public bool canMoveHorizontally = true;
    public bool canMoveVertically = true;
    public bool constrainToDragArea;
    public bool returnToInitialPosition;
    public Node? dragArea;

    /// <summary>What moves, if not this node itself.</summary>
    public Node? dragObj;

    /// <summary>The seconds by which the element trails the pointer.</summary>
    public float moveDuration = 0.075f;

    /// <summary>Enlarges the element and lifts it above the finger while it is held.</summary>
    public bool zoomIn;

    public float zoomScale = 1.5f;

    /// <summary>It has been dragged since it was pressed, and is still held.</summary>
    public bool IsMoving;

    public bool canMove = true;

    /// <summary>Where it goes back to: where it began, unless a level says otherwise.</summary>
    public Vec2 initialPosition;

    public bool hasSetInitialPosition;

    // From the element to the pointer, in world units, so that they survive a change of parent in mid-drag.
    Vec2 grip;
    Vec2 dragObjToPointerVectorBeforeZooming;
    Vec2 pointerUpPosition;
    Vec2? scaleBeforeZooming;
    bool updateRelativePosition;
    int numberPointersDown;
    bool canReturnToInitialPosition;

    /// <summary>Unless one is given, the outermost ancestor that has a rectangle: the canvas.</summary>
    public Node DragArea => dragArea ??= OutermostRectangle(Node) ?? Node;

    public Node DragObj => dragObj ?? Node;

    Body? Carrier => DragObj.Get<Body>() is { IsKinematic: true } body ? body : null;

    public void StopMoving()
    {
        KillMoves();
        canMove = canMoveHorizontally = canMoveVertically = returnToInitialPosition = false;
    }

    public void ContinueMoving()
    {
        canMove = canMoveHorizontally = canMoveVertically = true;
        returnToInitialPosition = canReturnToInitialPosition;
        numberPointersDown = 0;
    }

    public void MoveToInitialPosition()
    {
        if (returnToInitialPosition) DragObj.MoveLocalTo(initialPosition, ReturnSeconds);
    }

    /// <summary>Undoes the lift, putting the element down under the point where it was let go.</summary>
    public void SetToInitialScale()
    {
        DragObj.Scale = scaleBeforeZooming ?? DragObj.Scale;
        DragObj.Position = pointerUpPosition - dragObjToPointerVectorBeforeZooming;
        scaleBeforeZooming = null;
    }

    public void ConstrainToDragArea(ref Vec2 pos) => pos = ToLocal(DragObj.RoomWithin(DragArea.WorldRect).Clamp(ToWorld(pos)));

    public void OnPointerDown(Pointer finger)
    {
        // Counted even while locked, or a release made then would leave a finger on the books for good.
        numberPointersDown++;
        if (!canMove) return;

        KillMoves();
        if (zoomIn)
        {
            dragObjToPointerVectorBeforeZooming = finger.WorldPosition - DragObj.Position;
            DragObj.Scale = (scaleBeforeZooming ??= DragObj.Scale) * zoomScale;
            DragObj.LocalPosition = ToLocal(finger.WorldPosition) + (0, DragObj.Size.Y);
        }
        grip = finger.WorldPosition - DragObj.Position;
    }

    public void OnDrag(Pointer finger)
    {
        if (!canMove || numberPointersDown > 1) return;
        if (updateRelativePosition) grip = finger.WorldPosition - DragObj.Position;
        (updateRelativePosition, IsMoving) = (false, true);

        var target = ToLocal(finger.WorldPosition - grip);
        if (constrainToDragArea) ConstrainToDragArea(ref target);

        KillMoves();
        if (Carrier is { } carrier)
        {
            var now = DragObj.LocalPosition;
            var (x, y) = (canMoveHorizontally ? target.X : now.X, canMoveVertically ? target.Y : now.Y);
            carrier.MoveTo(ToWorld((x, y)), moveDuration);
        }
        else if (canMoveHorizontally && canMoveVertically) DragObj.MoveLocalTo(target, moveDuration);
        else if (canMoveHorizontally) DragObj.MoveLocalXTo(target.X, moveDuration);
        else if (canMoveVertically) DragObj.MoveLocalYTo(target.Y, moveDuration);
    }

    public void OnPointerUp(Pointer finger)
    {
        // A finger that stays takes over from where it is, without a jump.
        numberPointersDown = Math.Max(0, numberPointersDown - 1);
        updateRelativePosition = numberPointersDown == 1;
        if (!canMove) return;

        IsMoving = false;
        pointerUpPosition = finger.WorldPosition;
        if (zoomIn || returnToInitialPosition) KillMoves();
        if (zoomIn) SetToInitialScale();
        MoveToInitialPosition();
    }

    protected override void OnBegin()
    {
        canReturnToInitialPosition = returnToInitialPosition;
        if (Singleton<CanvasInit>.Current is { IsInitial: false } canvas) canvas.UpdateCanvasMatch();
    }

    // Not when it begins, since level scripts lay their pieces out then.
    protected override void OnUpdate()
    {
        if (!hasSetInitialPosition) (initialPosition, hasSetInitialPosition) = (DragObj.LocalPosition, true);
    }

    protected override void OnDisable() => numberPointersDown = 0;

    protected override void OnCloned() => (numberPointersDown, hasSetInitialPosition) = (0, false);

    void KillMoves()
    {
        Tweens.Kill(DragObj);
        if (Carrier is { } carrier) Tweens.Kill(carrier);
    }

    static Node? OutermostRectangle(Node? node) =>
        node is null ? null : OutermostRectangle(node.Parent) ?? (node.Size == Vec2.Zero ? null : node);

    Vec2 ToLocal(Vec2 world) => DragObj.Parent?.ToLocal(world) ?? world;

    Vec2 ToWorld(Vec2 local) => DragObj.Parent?.ToWorld(local) ?? local;
}
