namespace Trickbox.Game;

/// <summary>Drags an element inside a bound, freely, along an axis, or only to one side of where it started.</summary>
public sealed class MoveObjectt : Component, IPressHandler, IDragHandler
{
    /// <summary>Leaves the level time to lay itself out.</summary>
    const float SetUpDelay = 0.2f;

    public EnumMove moveType = EnumMove.MoveAround;
    public bool isCanMove = true;

    /// <summary>False frees the element of the bound and of the movement type alike.</summary>
    public bool isCheckBound = true;

    /// <summary>What moves, if not this node itself.</summary>
    public Node? rectMove;

    /// <summary>Unset, the level's canvas.</summary>
    public Node? rectBound;

    /// <summary>From the element to the pointer, in world units.</summary>
    public Vec2 disObjToMouse;

    Vec2 startPosWorldSpace;
    bool isSetUp;

    Node Element => rectMove ?? Node;

    public void CaculateDisObjToMove(Pointer eventData) => disObjToMouse = eventData.WorldPosition - Element.Position;

    /// <summary>The nearest world position to the wanted one that the element may take.</summary>
    public Vec2 PosObjCanMove(Vec2 posMove) => MovingObject.KeepToAxis(Element, CheckLimit().Clamp(posMove), moveType);

    public void OnPointerDown(Pointer finger)
    {
        Log.Info(Node.Name);
        CaculateDisObjToMove(finger);
    }

    public void OnDrag(Pointer finger)
    {
        if (!isSetUp || !isCanMove || !Element.IsAlive) return;
        var target = finger.WorldPosition - disObjToMouse;
        MovingObject.Follow(Element, isCheckBound ? PosObjCanMove(target) : target);
    }

    protected override void OnBegin() =>
        TweenControl.GetInstance().DelayCall(Node, SetUpDelay, () => (startPosWorldSpace, isSetUp) = (Element.Position, true));

    // Along an axis it is the element's centre that stops at the bound.
    public Rect CheckLimit()
    {
        var bound = (rectBound ?? LevelCommon.levelCommon.rectCanvas).WorldRect;
        return moveType switch
        {
            EnumMove.MoveAround => Element.RoomWithin(bound),
            EnumMove.MoveHorizontalRight => bound with { Min = (startPosWorldSpace.X, bound.Min.Y) },
            EnumMove.MoveHorizontalLeft => bound with { Max = (startPosWorldSpace.X, bound.Max.Y) },
            EnumMove.MoveVeticalUp => bound with { Min = (bound.Min.X, startPosWorldSpace.Y) },
            EnumMove.MoveVeticalDown => bound with { Max = (bound.Max.X, startPosWorldSpace.Y) },
            _ => bound,
        };
    }
}
